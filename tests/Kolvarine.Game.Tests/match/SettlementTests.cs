/*
 * Ends matches by quitting, a lost connection, a kill and a win, and checks that the counts of
 * finished and won matches and the coins change only once. Several tests let two endings compete,
 * such as a win decided while the quit dialog is open. Others restart the game to see that the
 * saved state doesn't settle the match again. The log is kept because one test searches it for a
 * judged shot.
 */
namespace Kolvarine.Game.Tests.Match;

/// <summary>However a match ends, it is paid or lost once.</summary>
public sealed class SettlementTests() : MatchTest(options: new() { KeepLog = true })
{
    int Coins => ApplicationModel.GetCurrentCoin();

    [Fact]
    public void Quitting_loses_the_match_once_and_leaves_nothing_behind()
    {
        int coins = Coins;
        Game.Tap("pause");
        Game.Tap("Quit");
        Game.Tap("Leave");
        Game.UntilHome();

        Assert.Equal((1, 0, coins), (FinishedMatches, WonMatches, Coins));
        Assert.Null(ApplicationModel.GameStateData);
        Assert.Null(GameManager.Container);
        Assert.Empty(Game.Pops);

        Game.Restart();
        Game.UntilHome();
        Assert.Equal(1, FinishedMatches);
    }

    [Fact]
    public void A_shot_that_ends_after_the_quit_is_not_judged_or_saved()
    {
        Game.Strike(1);
        Game.Wait(0.3f);
        Assert.True(Shot.ShootIsInProgress);

        Game.Tap("pause");
        Game.Tap("Quit");
        Game.Tap("Leave");
        Game.UntilHome();
        // Leaves the abandoned shot time to end, so that a late judgement would show up in the
        // checks below.
        Game.Wait(10);

        Assert.Equal(1, FinishedMatches);
        Assert.Null(ApplicationModel.GameStateData);
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("End Move Cue Hit Count"));
    }

    [Fact]
    public void Quitting_between_the_decision_and_the_payout_only_closes_the_dialog()
    {
        Game.Tap("pause");
        Game.Tap("Quit");
        // The win is decided after the dialog opened but before Leave is tapped, so Leave finds a
        // match that is already settled and must not turn it into a loss.
        Match.game_timer.CheckGameFinish(is_one_win: true);
        Game.Tap("Leave");
        UntilResult();

        Assert.Equal((1, 1), (FinishedMatches, WonMatches));
        Assert.DoesNotContain("QuitGameConfirmPop", Game.Pops);
    }

    [Fact]
    public void A_server_out_of_reach_for_45_seconds_loses_the_match_once_even_when_it_answers_at_last()
    {
        Game.Tap("pause");
        // Goes offline before the turn ends, so that the end of the turn runs into the unreachable
        // server.
        Game.Services.Offline = true;
        Rules.ParseShootResults(isTimeOut: true);
        Game.Until("Retry");
        // Just past the 45 seconds, so that the answer comes back only after the match is lost.
        Game.Wait(46);
        Game.Services.Offline = false;
        Game.Tap("Retry");
        Game.UntilHome();

        Assert.Equal((1, 0), (FinishedMatches, WonMatches));
        Assert.DoesNotContain("InGamePausePop", Game.Pops);
        Assert.False(Sounds.Muted);
    }

    [Fact]
    public void A_match_cut_off_by_a_kill_counts_as_lost_at_the_next_start_once()
    {
        Game.Strike(1);
        Game.Wait(3);

        Game.Restart();
        Game.UntilHome();
        Assert.Equal((1, 0), (FinishedMatches, WonMatches));

        // The second start finds nothing left to settle, so the count stays at 1.
        Game.Restart();
        Game.UntilHome();
        Assert.Equal(1, FinishedMatches);
    }

    [Fact]
    public void A_won_match_is_paid_once()
    {
        int coins = Coins;
        Match.game_timer.CheckGameFinish(is_one_win: true);
        // The repeated call must change nothing: one win and one prize of twice the tier's cost.
        Match.game_timer.CheckGameFinish(is_one_win: true);
        UntilResult();
        Game.Wait(3);

        int prize = 2 * ApplicationModel.GetTierData(1).cost;
        Assert.Equal((1, 1, coins + prize), (FinishedMatches, WonMatches, Coins));
        Assert.Null(ApplicationModel.GameStateData);
    }
}
