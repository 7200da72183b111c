/*
 * Names the fouls and words the committed one for the player and the log. GetFoulString gives a
 * fixed line, while FoulText and FoulIcon build the banner from FoulCommitted, the shooter's
 * target and the state of the shot. EndTurn calls these two before it passes the turn, because
 * they read whose turn it is and which ball was hit first. A new foul needs a case in each switch,
 * or its banner will speak of the called pocket.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Match;

// The fouls, with their banners and their lines in the log.
public sealed partial class EightBallRuleSet
{
    public enum Fouls
    {
        None,
        TimeOut,
        NoBallHit,
        HitWrongBallFirst,
        OpenTableHitEightFirst,
        PottedCueBall,
        FailedToHitFourBallsOnCushion,
        FailedToDriveBallOnCushion,
        PotBallInNonChosenPocket,
    }

    public static string GetFoulString(Fouls foul) => foul switch
    {
        Fouls.None => "No foul occurred",
        Fouls.TimeOut => "Player Shoot Time Out",
        Fouls.NoBallHit => "Failed to hit a ball",
        Fouls.HitWrongBallFirst => "Hit incorrect ball first",
        Fouls.OpenTableHitEightFirst => "Hit incorrect ball(8) first",
        Fouls.PottedCueBall => "Potted cue ball",
        Fouls.FailedToHitFourBallsOnCushion => "Failed to hit 4 balls on rails",
        Fouls.FailedToDriveBallOnCushion => "Failed to hit a rail",
        Fouls.PotBallInNonChosenPocket => "Potted ball in non nominated pocket",
        _ => "Foul not found",
    };

    static string Describe(BallType target) => target switch
    {
        BallType.Spots => "a solid ball",
        BallType.Stripes => "a striped ball",
        BallType.Eight => "the 8-ball",
        _ => "either a solid or striped ball",
    };

    /// <summary>
    /// Whatever is not a solid or a stripe, null included, gets the eight.
    /// </summary>
    static string IconOf(BallType? ball) => ball switch
    {
        BallType.Spots => "solid",
        BallType.Stripes => "stripe",
        _ => "eight",
    };

    /// <summary>
    /// The target is a parameter because the shooter's own type may have moved on to the eight by
    /// now.
    /// </summary>
    string FoulText(BallType target)
    {
        return FoulCommitted switch
        {
            Fouls.TimeOut => Blame("run", "ran", "out of time."),
            Fouls.NoBallHit => "The cue ball did not strike another ball.",
            Fouls.HitWrongBallFirst or Fouls.OpenTableHitEightFirst => Blame("need to", "failed to", $"hit {Describe(target)}."),
            Fouls.PottedCueBall => Blame("potted", "potted", "the cue ball."),
            Fouls.FailedToHitFourBallsOnCushion => Blame("made", "made", "an illegal break."),
            Fouls.FailedToDriveBallOnCushion => "No balls hit the rail after first contact.",
            _ => Blame("must", "failed to", $"pot {Describe(target)} on the called pocket"),
        };

        // The verb changes with the shooter: "You run out of time." for player one, but "ran"
        // after player two's name.
        string Blame(string ownVerb, string opponentsVerb, string rest) =>
            PlayerOnesTurn ? $"You {ownVerb} {rest}" : $"{container.player_two.playerNormalData.Name} {opponentsVerb} {rest}";
    }

    /// <summary>
    /// A wrong first contact shows the ball that was hit, not the one required: a stripe hit by the
    /// player on solids gives "stripe". The folder goes in front of whichever name the switch
    /// yields.
    /// </summary>
    Sprite FoulIcon(BallType target) => "Match/Foul/" + FoulCommitted switch
    {
        Fouls.TimeOut => "time_out",
        Fouls.NoBallHit => "no_hit",
        Fouls.HitWrongBallFirst or Fouls.OpenTableHitEightFirst => IconOf(FirstHit),
        Fouls.PottedCueBall => "scratch",
        Fouls.FailedToHitFourBallsOnCushion => "break",
        Fouls.FailedToDriveBallOnCushion => "no_cushion",
        _ => IconOf(target),
    };
}
