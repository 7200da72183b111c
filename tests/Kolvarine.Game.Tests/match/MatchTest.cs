namespace Kolvarine.Game.Tests.Match;

/// <summary>A seasoned player in a match at the first tier, at the start of the break, which is theirs.</summary>
public abstract class MatchTest : IDisposable
{
    protected MatchTest(GlobalEnums.GameMode mode = GlobalEnums.GameMode.Standard, bool playerOneBreaks = true, GameOptions? options = null)
    {
        Game = HeadlessGame.AtHome(options);

        // With a chalk of their own chosen, nobody is asked to choose one at the first turn.
        ApplicationModel.SetCurrentChalkId(90002);
        Match = Game.StartMatch(arrange: manager => (manager.game_mode, manager.is_player_one_first) = (mode, playerOneBreaks));
        Record = ApplicationModel.GetGameRecordData().GameCount;
        Wins = ApplicationModel.GetGameRecordData().GameWinCount;
    }

    protected static float R => GamePhysics.R;

    protected HeadlessGame Game { get; }

    protected GameContainer Match { get; }

    /// <summary>The finished matches and the wins when this one began.</summary>
    protected int Record { get; }

    protected int Wins { get; }

    protected EightBallRuleSet Rules => (EightBallRuleSet)Match.shoot_result_controller;

    protected ShootProgressController Shot => Match.shoot_progress_controller;

    protected TurnController Turns => Match.turn_controller;

    protected Ball[] Balls => [.. Match.ball_generator.Balls.OrderBy(ball => ball.ball_id)];

    protected BallPhysics CueBall => Match.CueBall.physics;

    protected string? Banner => Match.setting_ui.turn_message.current_show_msg?.message;

    protected int FinishedMatches => ApplicationModel.GetGameRecordData().GameCount - Record;

    protected int WonMatches => ApplicationModel.GetGameRecordData().GameWinCount - Wins;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes the banners down, so that the next one is shown at once.</summary>
    protected void ClearBanners()
    {
        Match.setting_ui.turn_message.ClearMessageQueue();
        Game.Wait(0.4f);
    }

    /// <summary>Waits until the result window of this match is up.</summary>
    protected void UntilResult() => Game.Until(() => Game.Window == "GameFinish", "the result window");

    /// <summary>Each case once in each of the three modes.</summary>
    public static TheoryData<T, GlobalEnums.GameMode> InEveryMode<T>(IEnumerable<T> cases)
    {
        var data = new TheoryData<T, GlobalEnums.GameMode>();
        foreach (T shot in cases)
        {
            foreach (GlobalEnums.GameMode mode in Enum.GetValues<GlobalEnums.GameMode>())
                data.Add(shot, mode);
        }

        return data;
    }

    /// <summary>The match was decided as said, or the turn went to whom it should, with ball in hand or not and with that banner.</summary>
    public void AssertOutcome(Outcome then, string? banner)
    {
        if (then is Outcome.Wins or Outcome.Loses)
        {
            Assert.True(Match.IsOver);
            UntilResult();
            Assert.Equal((1, then == Outcome.Wins ? 1 : 0), (FinishedMatches, WonMatches));
            return;
        }

        Assert.False(Match.IsOver);
        Assert.Equal(banner, banner is null ? null : Banner);
        (bool playerOnes, bool inHand) = then switch
        {
            Outcome.Keeps => (true, false),
            Outcome.Passes => (false, false),
            _ => (false, true),
        };
        Assert.Equal((playerOnes, inHand), (Turns.player_ones_turn, Turns.NeedFreeBall));
        Assert.Equal(playerOnes ? Match.player_one : Match.player_two, Match.CurrentPlayer);
    }
}
