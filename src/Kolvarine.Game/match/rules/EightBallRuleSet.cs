/*
 * Judges a finished shot and decides whether the turn passes, groups are given out or the match
 * ends. ParseShootResults is the way in; a shot played in time goes through JudgeShot to
 * JudgeBreak or JudgePlay, which finish in EndTurn or DecideMatch. FoulCommitted is shared by the
 * checks and keeps the first foul, so the order of the checks is also their rank. IsBreak,
 * IsOpenTable and each player's myType carry the state from one shot to the next.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Match;

/// <summary>The rules of 8-ball. What is said about a foul is in the other file.</summary>
public sealed partial class EightBallRuleSet : ShootResultController
{
    /// <summary>A break that pots nothing needs this many cushion contacts, by any balls.</summary>
    const int BreakCushionContacts = 4;

    GameContainer container = null!;

    public override bool IsBreak { get; set; } = true;

    public override bool IsOpenTable { get; set; } = true;

    /// <summary>The foul of the shot being judged. The first one found stands.</summary>
    public Fouls FoulCommitted
    {
        get;
        set
        {
            // None gets through, which is how the foul is cleared. If the cue ball is potted
            // without touching a ball, PottedCueBall is set first and the later NoBallHit is
            // dropped.
            if (value != Fouls.None && field != Fouls.None)
                return;

            field = value;
            Log.Info($" set foul -> {value}");
        }
    }

    ShootProgressController Shot => container.shoot_progress_controller;

    bool PlayerOnesTurn => container.turn_controller.player_ones_turn;

    Player Shooter => PlayerOnesTurn ? container.player_one : container.player_two;

    Player Opponent => PlayerOnesTurn ? container.player_two : container.player_one;

    /// <summary>
    /// Null when the cue ball touched nothing.
    /// </summary>
    BallType? FirstHit => Shot.CueHitThisShoot.FirstOrDefault()?.GetBallType;

    public static bool didPotEightBall(BallType type) => type == BallType.Eight;

    public override void PassDependencies(GameContainer container) => this.container = container;

    public override void InitGame() => IsBreak = IsOpenTable = true;

    public override void ResetTurnStatus() => FoulCommitted = Fouls.None;

    public override void ParseShootResults(bool isTimeOut)
    {
        if (container.IsOver)
            return;

        // Read first: after a pause the next turn starts inside the judging and empties the shot's record.
        int ownPots = PlayerOnesTurn ? Shot.BallsPottedThisShoot.Count : 0;

        ResetTurnStatus();
        if (isTimeOut)
        {
            FoulCommitted = Fouls.TimeOut;
            EndTurn(pottedWell: false, Shooter.myType);
        }
        else
        {
            JudgeShot();
            ResetTurnStatus();
        }

        // Comes after the judging, which may have changed the players' groups and so the balls
        // that the panels list.
        container.setting_ui.OnPlayerAimBallFresh();
        ApplicationModel.FreshGameState(GameManager.GetCurrentTierData()!.id, container.player_one.CueCount, ownPots);
    }

    public void testIfCueBallPotted(BallType type)
    {
        if (type == BallType.CueBall)
            FoulCommitted = Fouls.PottedCueBall;
    }

    static bool IsGroup(BallType type) => type is BallType.Spots or BallType.Stripes;

    void JudgeShot()
    {
        List<BallType> potted = Shot.BallsPottedThisShoot.ConvertAll(ball => ball.GetBallType);
        // Runs before the contact check, so a potted cue ball outranks a wrong first hit.
        potted.ForEach(testIfCueBallPotted);
        CheckFirstContact();

        if (IsBreak)
            JudgeBreak(potted);
        else
            JudgePlay(potted);
    }

    void JudgeBreak(List<BallType> potted)
    {
        IsBreak = false;
        // An eight potted on the break goes back and does not decide the match.
        if (potted.Exists(didPotEightBall))
            container.ball_generator.ReturnEight();

        if (potted.Count == 0 && Shot.WallHitBallThisShoot.Count < BreakCushionContacts)
            FoulCommitted = Fouls.FailedToHitFourBallsOnCushion;

        // A solid or a stripe keeps the turn; the eight alone does not. No groups are given out
        // here, so the table stays open after the break.
        EndTurn(pottedWell: potted.Exists(IsGroup), BallType.OpenTable);
    }

    void JudgePlay(List<BallType> potted)
    {
        BallType target = Shooter.myType;
        bool pottedWell = IsOpenTable ? potted.Exists(IsGroup) : potted.Contains(target);

        // A potted ball makes up for a missing cushion contact.
        if (potted.Count == 0 && Shot.WallHitBallThisShoot.Count == 0)
            FoulCommitted = Fouls.FailedToDriveBallOnCushion;
        if (pottedWell && !IsOpenTable)
            CheckCalledPocket(target);

        if (potted.Exists(didPotEightBall))
        {
            // The eight wins if it was the target at the strike and no foul was found. A shooter
            // who pots the last solid and the eight together still has Spots as target, and loses.
            DecideMatch(shooterWins: FoulCommitted == Fouls.None && target == BallType.Eight);
            return;
        }

        if (IsOpenTable)
            TryDecideGroups(potted);
        // Follows the choice of groups, so that a group just given is checked too. Both players
        // are checked because a shot can also pot the opponent's last ball.
        CheckGroupCleared(container.player_one);
        CheckGroupCleared(container.player_two);
        EndTurn(pottedWell, target);
    }

    void CheckFirstContact()
    {
        BallType target = Shooter.myType;
        if (FirstHit is not { } first)
            FoulCommitted = Fouls.NoBallHit;
        else if (target == BallType.OpenTable && first == BallType.Eight)
            FoulCommitted = Fouls.OpenTableHitEightFirst;
        else if (target != BallType.OpenTable && first != target)
            FoulCommitted = Fouls.HitWrongBallFirst;
    }

    void CheckCalledPocket(BallType target)
    {
        // No pocket was called, so there is nothing to compare.
        if (Shooter.TargetPocket is not { } called)
            return;

        // One target ball in the called pocket is enough, wherever others fell.
        if (!Shot.BallsPottedTisShootInPocket.GetValueOrDefault(called, []).Exists(ball => ball.GetBallType == target))
            FoulCommitted = Fouls.PotBallInNonChosenPocket;
    }

    void TryDecideGroups(List<BallType> potted)
    {
        if (FoulCommitted != Fouls.None)
        {
            Log.Info($"player foul {FoulCommitted} can not change open table");
            return;
        }

        if (!potted.Exists(IsGroup))
            return;

        // When both groups fell, the first in the list decides: Stripes, Spots makes the shooter
        // Stripes.
        BallType group = potted.First(IsGroup);
        Shooter.myType = group;
        Opponent.myType = group == BallType.Spots ? BallType.Stripes : BallType.Spots;
        IsOpenTable = false;
        // Sends player one's group whoever took the shot, since the banner speaks to that player.
        EventManager.OnBallTypeConfirm(container.player_one.myType);
    }

    void CheckGroupCleared(Player player)
    {
        // A player on an open table or already on the eight is left alone.
        if (IsGroup(player.myType) && !Shot.TableBalls.Exists(ball => ball.GetBallType == player.myType && ball.physics.IsOnTable))
            player.myType = BallType.Eight;
    }

    void DecideMatch(bool shooterWins)
    {
        // True when both agree: if player two shoots and loses, false equals false and player one
        // wins.
        bool playerOneWins = PlayerOnesTurn == shooterWins;
        Log.Info(playerOneWins ? "player one win!!!" : "player two win!!!");
        container.game_timer.CheckGameFinish(playerOneWins);
    }

    /// <param name="target">The shooter's group at the strike, which this very shot may have cleared.</param>
    void EndTurn(bool pottedWell, BallType target)
    {
        if (FoulCommitted == Fouls.None)
        {
            container.turn_controller.NextTurn(need_change: !pottedWell, need_free_ball: false);
            return;
        }

        // Must precede NextTurn, because the text names the shooter by whose turn it is.
        container.setting_ui.turn_message.playOrEnqueue(new SpriteMessage(FoulText(target), FoulIcon(target)));
        container.turn_controller.NextTurn(need_change: true, need_free_ball: true);
        SoundPlayer.PlayIngameSfx("game_foul");
        Log.Warning(GetFoulString(FoulCommitted));
    }
}
