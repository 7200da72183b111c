/*
 * Makes saving fail in the middle of a match and checks that clock, computer and balls stop behind
 * the notice and go on afterwards. Notices does the shared work: it sets a storage fault and
 * forces a save to bring the notice up, then lifts the fault and retries to take it away. The last
 * test plays the same break twice, once with a hold, and expects the same end.
 */
namespace Kolvarine.Game.Tests.Match;

/// <summary>The notice that progress can't be saved, over a running match: the match waits behind it and loses nothing to it.</summary>
public sealed class SaveNoticeTests : MatchTest
{
    /// <summary>
    /// Must exceed the turn's clock, or the turn would survive the wait even if the clock kept
    /// running.
    /// </summary>
    const float LongerThanATurn = 70;

    Timer? Clock => Match.CurrentPlayer.GetTimer();

    /// <summary>
    /// Some time is spent first, so that a clock restarted from zero would differ from one that
    /// goes on. The rest of the turn then has to run out within 2 seconds of what the clock
    /// promises.
    /// </summary>
    [Fact]
    public void A_turn_under_the_notice_for_longer_than_its_clock_goes_on_where_it_stood_and_then_runs_out_as_ever()
    {
        Game.Wait(2);
        float spent = Clock!.Spend;
        Notices.FailSaving(Game);
        Game.Wait(LongerThanATurn);
        Assert.True(Turns.player_ones_turn, "the turn passed behind the notice");

        Notices.SaveAgain(Game);
        // The clock can be null just after the notice goes, so it is awaited before it is read.
        Game.Until(() => Clock is not null, "the turn to go on");
        Assert.Equal(spent, Clock!.Spend, 0.2f);
        Assert.Equal(1, Time.Scale);

        float rest = Clock.Rest;
        Game.Until(() => !Turns.player_ones_turn, "the turn to run out", seconds: rest + 2);
        Assert.Equal(0, FinishedMatches);
    }

    [Fact]
    public void The_computer_waits_behind_the_notice_and_plays_its_turn_once_the_player_closes_it()
    {
        ((HumanPlayer)Match.player_one).OnPlayerTimeEnd();
        Turns.NextTurn(need_change: true, need_free_ball: false);
        Game.UntilTurn();
        Notices.FailSaving(Game);
        Game.Wait(LongerThanATurn);
        Assert.Equal((Match.player_two, 0, false), (Match.CurrentPlayer, Match.player_two.CueCount, Shot.ShootIsInProgress));

        // Closes the notice with the fault still in place: the match goes on although saving has
        // not recovered.
        Game.Tap("SaveFailedNotice/close");
        Game.Until(() => Shot.ShootIsInProgress, "the computer's shot", seconds: 60);
        Assert.Equal(Match.player_two, Match.CurrentPlayer);
    }

    [Fact]
    public void Balls_in_motion_stand_still_under_the_notice()
    {
        Game.Strike(1);
        Game.Until(() => Shot.ShootIsInProgress, "the strike");
        Game.Wait(0.3f);
        Notices.FailSaving(Game);
        // Positions are values, so this array keeps the places of this moment while the balls may
        // move on.
        Vector3[] held = Notices.Places(Match);
        Game.Wait(10);

        Assert.Equal(held, Notices.Places(Match));
        Assert.True(Shot.ShootIsInProgress);
    }
}

/// <summary>A break under the notice, against the same break played through.</summary>
public sealed class HeldBreakTests
{
    /// <summary>
    /// Compares without tolerance, so it relies on the simulation repeating exactly from the same
    /// start and strike.
    /// </summary>
    [Fact]
    public void A_break_held_under_the_notice_ends_where_it_would_have_ended_and_is_judged()
    {
        (Vector3[] through, bool passedThrough) = Break(held: false);
        (Vector3[] held, bool passedHeld) = Break(held: true);

        Assert.Equal(passedThrough, passedHeld);
        Assert.Equal(through, held);
    }

    static (Vector3[] Places, bool Passed) Break(bool held)
    {
        using HeadlessGame game = HeadlessGame.AtHome();
        ApplicationModel.SetCurrentChalkId(90002);
        GameContainer match = game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        ShootProgressController shot = match.shoot_progress_controller;
        game.Strike(1);
        game.Until(() => shot.ShootIsInProgress, "the strike");
        game.Wait(0.3f);
        if (held)
        {
            Notices.FailSaving(game);
            game.Wait(5);
            Notices.SaveAgain(game);
        }

        game.Until(() => !shot.ShootIsInProgress, "the break to end", seconds: 30);
        // Waits for the next turn, since whose turn it is shows the verdict only after the
        // judgement.
        game.UntilTurn();
        return (Notices.Places(match), !match.turn_controller.player_ones_turn);
    }
}

static class Notices
{
    const string Notice = "Progress Not Saved";

    public static void FailSaving(HeadlessGame game)
    {
        StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
        // Changing the coins triggers a save, which fails because the fault was set first.
        ApplicationModel.AddCoin(1);
        game.Until(Notice, seconds: 1);
    }

    public static void SaveAgain(HeadlessGame game)
    {
        // Lifted before the tap, or the retry would fail again and the notice would stay.
        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        game.Tap("Retry");
        game.UntilGone(Notice, seconds: 1);
    }

    /// <summary>
    /// Sorted by id so that two arrays compare ball by ball, whatever the order of the list.
    /// </summary>
    public static Vector3[] Places(GameContainer match) => [.. match.ball_generator.Balls.OrderBy(ball => ball.ball_id).Select(ball => ball.physics.position)];
}
