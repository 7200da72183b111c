/*
 * Checks the rules by writing shots straight into the shot tracker and having them judged, without
 * moving a ball. A row of the table names the state before the shot, what the cue ball hit, the
 * pots and the cushions, and is paired with a game mode. Judging arranges flags, groups and balls,
 * calls a pocket if the mode asks for one, records the shot and only then lets the rules parse it.
 * The test then compares the outcome, the banner and, where given, player one's group. Two smaller
 * classes cover a scratch by the opponent and a break on which the clock runs out.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.Match;

/// <summary>
/// What becomes of the turn or the match after a shot by player one. Shots recorded here and shots
/// played on the table in PlayedShotTests are both judged by it.
/// </summary>
public enum Outcome
{
    Keeps,
    Passes,
    /// <summary>
    /// The rows expect a banner naming the foul with this outcome, and no banner with the others.
    /// </summary>
    PassesInHand,
    Wins,
    Loses,
}

/// <summary>
/// A shot as the tracker records it, by player one. <paramref name="Before"/> is the break, the open table or player one's group;
/// with <paramref name="Last"/> only ball 1 of the solids is left (none when player one is on the 8).
/// Pots go into pocket 0, the one called when the mode asks for a call, unless a pot's pocket is given as <c>id@pocket</c>.
/// </summary>
/// <param name="Called">What happens instead when a pocket was called.</param>
public sealed record Judged(
    string Name, string Before, int[] Hits, string[] Pots, int Cushions, Outcome Then, string? Banner = null,
    BallType? Group = null, bool Last = false, Outcome? Called = null, string? CalledBanner = null)
{
    /// <summary>
    /// Replaces the text a record builds from all its properties, so that a case is listed by its
    /// short name.
    /// </summary>
    public override string ToString() => Name;
}

public sealed class RuleTests
{
    /// <summary>
    /// Both leave the players without a group, so Arrange handles them itself. Other values of
    /// Before must be names of BallType members, because they can end up in Enum.Parse.
    /// </summary>
    const string Break = "break", Open = "open";

    /// <summary>
    /// Neighbouring rows mark the limits of a rule. A break that pots nothing passes with 4
    /// cushions but is a foul with 3, and on the open table 1 cushion is enough where 0 is a foul.
    /// A legal pot needs no cushion: solids with hit 2, pot 2 and 0 cushions keeps the turn. Only
    /// the first entry of Hits is the first contact, so [9] is a foul for solids.
    /// </summary>
    static readonly Judged[] shots =
    [
        new("break pots a stripe", Break, [1], ["9"], 2, Outcome.Keeps, Group: BallType.OpenTable),
        new("break pots nothing, 4 cushions by the cue ball", Break, [1], [], 4, Outcome.Passes),
        new("break pots nothing, 3 cushions", Break, [1], [], 3, Outcome.PassesInHand, "You made an illegal break."),
        new("break pots only the cue ball", Break, [1], ["0"], 0, Outcome.PassesInHand, "You potted the cue ball."),
        new("break pots the 8", Break, [1], ["8"], 5, Outcome.Passes),
        new("break hits the 8 first", Break, [8], [], 6, Outcome.PassesInHand, "You need to hit either a solid or striped ball."),
        new("break misses", Break, [], [], 4, Outcome.PassesInHand, "The cue ball did not strike another ball."),

        new("open: a stripe then a solid gives stripes", Open, [3], ["12", "2"], 1, Outcome.Keeps, Group: BallType.Stripes),
        new("open: a solid gives solids", Open, [10], ["4"], 0, Outcome.Keeps, Group: BallType.Spots),
        new("open: a group ball with the cue ball", Open, [2], ["9", "0"], 1, Outcome.PassesInHand, "You potted the cue ball.",
            BallType.OpenTable),
        new("open: the 8 first", Open, [8], ["3"], 1, Outcome.PassesInHand, "You need to hit either a solid or striped ball.",
            BallType.OpenTable),
        new("open: no cushion", Open, [5], [], 0, Outcome.PassesInHand, "No balls hit the rail after first contact."),
        new("open: a miss", Open, [], [], 2, Outcome.PassesInHand, "The cue ball did not strike another ball."),
        new("open: a cushion, nothing potted", Open, [5], [], 1, Outcome.Passes, Group: BallType.OpenTable),
        new("open: the 8 with a group ball", Open, [3], ["3", "8"], 1, Outcome.Loses),

        new("solids: a stripe first", "Spots", [9], [], 2, Outcome.PassesInHand, "You need to hit a solid ball."),
        new("solids: a solid", "Spots", [2], ["2"], 0, Outcome.Keeps),
        new("solids: only a stripe", "Spots", [2], ["10"], 1, Outcome.Passes),
        new("solids: in the other pocket", "Spots", [2], ["2@3"], 1, Outcome.Keeps,
            Called: Outcome.PassesInHand, CalledBanner: "You must pot a solid ball on the called pocket"),
        new("solids: the last one puts the shooter on the 8", "Spots", [1], ["1"], 1, Outcome.Keeps, Group: BallType.Eight, Last: true),
        // The banner names the group of the strike, which this very shot cleared.
        new("solids: the last one after a stripe first", "Spots", [9], ["1"], 1, Outcome.PassesInHand, "You need to hit a solid ball.",
            BallType.Eight, Last: true),
        new("solids: the last one and the 8", "Spots", [1], ["1", "8"], 1, Outcome.Loses, Last: true),
        new("solids: the 8 too early", "Spots", [2], ["8"], 1, Outcome.Loses),
        new("stripes: a solid first", "Stripes", [3], ["11"], 1, Outcome.PassesInHand, "You need to hit a striped ball."),

        new("on the 8: a solid first", "Eight", [2], [], 1, Outcome.PassesInHand, "You need to hit the 8-ball.", Last: true),
        new("on the 8: potted", "Eight", [8], ["8"], 0, Outcome.Wins, Last: true),
        new("on the 8: potted with the cue ball", "Eight", [8], ["8", "0"], 0, Outcome.Loses, Last: true),
        new("on the 8: potted in the other pocket", "Eight", [8], ["8@3"], 0, Outcome.Wins, Last: true, Called: Outcome.Loses),
    ];

    /// <summary>
    /// Public and static because MemberData reads it by name.
    /// </summary>
    public static TheoryData<Judged, GameMode> Shots() => MatchTest.InEveryMode(shots);

    /// <summary>
    /// Whether a pocket was called depends on mode and group, not on the row, so one row can expect
    /// two results. "2@3" for solids keeps the turn where no call is needed, but passes it with the
    /// ball in hand where pocket 0 was called.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void A_judged_shot_passes_the_turn_decides_groups_or_decides_the_match(Judged shot, GameMode mode)
    {
        // A match of its own for the case, disposed at the end, so that flags and potted balls
        // don't reach the next one.
        using var judging = new Judging(mode);

        bool called = judging.Play(shot);

        (Outcome then, string? banner) = called && shot.Called is { } instead ? (instead, shot.CalledBanner) : (shot.Then, shot.Banner);
        judging.AssertOutcome(then, banner);
        // Null leaves the group unchecked. OpenTable is a real expectation: the groups must still
        // be undecided.
        if (shot.Group is { } group)
            Assert.Equal(group, judging.PlayerOne.myType);
    }

    /// <summary>
    /// Derives from MatchTest to reach the match, its rules and its tracker, and is built inside
    /// the test because the mode comes with the case.
    /// </summary>
    sealed class Judging(GameMode mode) : MatchTest(mode)
    {
        public Player PlayerOne => Match.player_one;

        /// <summary>Lays out the table, records the shot and judges it. True if a pocket was called.</summary>
        public bool Play(Judged shot)
        {
            // The order matters: CallPocket reads the group set here, and the rules judge what
            // RecordShot has written. Banners are cleared before the judgement so that an earlier
            // one can't pass for its result.
            Arrange(shot);
            ClearBanners();
            bool called = CallPocket();
            RecordShot(shot);
            Rules.ParseShootResults(isTimeOut: false);
            return called;
        }

        void Arrange(Judged shot)
        {
            // The break counts as an open table too, so both flags are true for it.
            Rules.IsBreak = shot.Before == Break;
            Rules.IsOpenTable = shot.Before is Break or Open;
            (PlayerOne.myType, Match.player_two.myType) = shot.Before switch
            {
                Break or Open => (BallType.OpenTable, BallType.OpenTable),
                "Stripes" => (BallType.Stripes, BallType.Spots),
                var group => (Enum.Parse<BallType>(group), BallType.Stripes),
            };

            if (shot.Last)
            {
                // Ball ids start at 1 for the solids, so 0 spares none of them: on the 8, balls 1
                // to 7 all go. Otherwise 2 to 7 go and ball 1 stays for the shot to pot.
                int lastSolid = shot.Before == "Eight" ? 0 : 1;
                foreach (Ball ball in Balls.Where(ball => ball.ball_id is > 0 and < 8 && ball.ball_id != lastSolid))
                    ball.physics.Active = false;
            }
        }

        /// <summary>As the player would at the start of the turn, by the mode's rule.</summary>
        bool CallPocket()
        {
            (BallType type, GameMode mode) = (PlayerOne.myType, GameContainer.GameMode);
            // Nobody calls on an open table or in Standard. EightTragetPot asks for a call only on
            // the 8, so Spots gives false there and Eight gives true; the remaining modes ask for
            // one with any group.
            bool mustCall = type != BallType.OpenTable && mode != GameMode.Standard && (mode != GameMode.EightTragetPot || type == BallType.Eight);
            // Pocket 0 is also where RecordShot puts a pot without "@", so such a pot lands in the
            // called pocket. Null clears a call when none is due.
            PlayerOne.TargetPocket = mustCall ? Match.table.Pockets[0] : null;
            return mustCall;
        }

        void RecordShot(Judged shot)
        {
            // Keeps the order of the row, since the first ball struck decides whether the hit was
            // legal.
            Shot.CueHitThisShoot.AddRange(shot.Hits.Select(id => Balls[id]));
            Shot.WallHitBallThisShoot.AddRange(Enumerable.Repeat(Match.CueBall, shot.Cushions));
            foreach (string pot in shot.Pots)
            {
                // "2@3" splits into ball 2 and pocket 3; "12" has a single part and goes to pocket
                // 0.
                string[] parts = pot.Split('@');
                Ball ball = Balls[int.Parse(parts[0])];
                PocketTrigger pocket = Match.table.Pockets[parts.Length > 1 ? int.Parse(parts[1]) : 0];
                // Takes the ball off the table before the judgement, just as Arrange removes
                // balls. Potting the last solid has to leave none for player one to move on to the
                // 8.
                ball.physics.Active = false;
                Shot.BallsPottedThisShoot.Add(ball);
                // Adds a list only for the first ball in a pocket. With pots "12" and "2" the
                // second call changes nothing and both balls share the list of pocket 0.
                Shot.BallsPottedTisShootInPocket.TryAdd(pocket, []);
                Shot.BallsPottedTisShootInPocket[pocket].Add(ball);
            }
        }
    }
}

/// <summary>
/// The opponent breaks, so the shot recorded here is not player one's.
/// </summary>
public sealed class TurnTests() : MatchTest(playerOneBreaks: false)
{
    [Fact]
    public void The_opponents_pots_are_not_saved_and_its_turn_leaves_the_pause_button_free()
    {
        // Opens and closes the pause pop during the opponent's turn, which shows that the button
        // answers then.
        Game.Tap("pause");
        Assert.Contains("InGamePausePop", Game.Pops);
        Game.Tap("Resume");

        Shot.CueHitThisShoot.Add(Balls[1]);
        // A scratch, so that the turn comes to player one.
        Shot.BallsPottedThisShoot.AddRange([Balls[3], Balls[0]]);
        Balls[3].physics.Active = Balls[0].physics.Active = false;
        Rules.ParseShootResults(isTimeOut: false);

        // Ball 3 was potted by the opponent, so the saved count stays 0. A missing saved state
        // would give null and fail as well.
        Assert.Equal(0, ApplicationModel.GameStateData?.PotBallCount);
        Assert.True(Turns.player_ones_turn && Turns.NeedFreeBall);
        // A foul shot still uses up the break, unlike a turn that runs out before any strike.
        Assert.False(Rules.IsBreak);
    }
}

public sealed class TimeOutTests : MatchTest
{
    /// <summary>
    /// Nobody strikes, so the turn can only end by its clock. The break is still to be played, yet
    /// the turn counts in CueCount, both in the match and in its saved state.
    /// </summary>
    [Fact]
    public void Running_out_of_time_on_the_break_hands_the_break_over_with_the_ball_in_hand()
    {
        ClearBanners();
        Game.Until(() => !Turns.player_ones_turn, "the clock to run out", 60);

        Assert.Equal("You run out of time.", Banner);
        Assert.True(Turns.NeedFreeBall);
        Assert.True(Rules.IsBreak);
        Assert.Equal(1, Match.player_one.CueCount);
        Assert.Equal(1, ApplicationModel.GameStateData?.CueCount);
    }
}
