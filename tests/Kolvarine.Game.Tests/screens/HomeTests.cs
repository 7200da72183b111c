/*
 * Plays the home screen in a headless game: paying for a tier, unlocking and opening boxes,
 * resting while idle, and closing a league week. Tests tap what is on screen, move the game's
 * time, and compare balances, texts and the four box slots with what they expect. Slots turns the
 * box states into words, and Rested measures how long the screen may sleep. The local services
 * answer on other threads, so several checks wait for a pop instead of expecting it at once.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kolvarine.Game.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    const int Week = 7 * 86400;
    const int SkyLounge = 3;

    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order of the cases matters. An empty slot has no status, a box not yet started has an
    /// end of 0, and one with time left is unlocking; what remains has a start behind it and no
    /// time left, so it is ready.
    /// </summary>
    static string[] Slots => [.. Enumerable.Range(0, 4).Select(slot => ApplicationModel.GetTierBoxStatus(slot) switch
    {
        null => "empty",
        { UnlockEnd: 0 } => "locked",
        { UnlockRest: > 0 } => "unlocking",
        _ => "ready",
    })];

    [Fact]
    public void The_centred_tier_is_the_dearest_one_the_player_can_pay_and_a_second_tap_takes_no_second_fee()
    {
        Assert.Equal(SkyLounge, ApplicationModel.TierDataList[game.Find<TierPage>().CurrentPage].id);
        // The point is taken once, before the first tap, so the second tap lands on the same spot
        // whatever the screen shows by then.
        Vector2 play = ScreenReader.TapPoint("Sky Lounge")!.Value;
        game.Tap(play);
        game.Tap(play);
        game.Until("GameLoading", seconds: 5);
        game.Wait(1);

        Assert.Equal(SeasonedPlayer.Coins - ApplicationModel.GetTierData(SkyLounge).cost, ApplicationModel.GetCurrentCoin());
    }

    [Fact]
    public void A_box_unlocks_alone_is_sped_up_by_an_ad_and_opens_and_then_the_next_may_start()
    {
        Assert.Equal(["locked", "locked", "empty", "empty"], Slots);
        Assert.Equal(2, game.Texts.Count(text => text == "Unlock"));

        game.Tap("Box");
        game.Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop", seconds: 2);
        Assert.Equal(["unlocking", "locked", "empty", "empty"], Slots);
        // While one box unlocks, the other must not offer to start.
        Assert.DoesNotContain("Unlock", game.Texts);

        game.Tap("Box");
        game.Tap("-1h");
        // Gives the ad time to play through until its reward can be claimed.
        game.Wait(5.5f);
        game.Tap("Claim reward");
        game.Until("BoxOpenPop", seconds: 5);

        Assert.Equal(["empty", "locked", "empty", "empty"], Slots);
        // The opened box has freed the unlocking, so the box left in the second slot may start.
        Assert.Single(game.Texts, "Unlock");
    }

    [Fact]
    public void The_idle_home_screen_rests_and_a_box_that_unlocks_wakes_it_on_the_second_its_countdown_changes()
    {
        game.Wait(1);
        // Null means that nothing is due at all, which passes just like a wait of over a minute.
        // On failure the message lists what keeps the screen awake.
        Assert.True(Rested() is not { } idle || idle > TimeSpan.FromMinutes(1), string.Join("; ", Runtime.Stirring()));

        game.Tap("Box");
        game.Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop", seconds: 2);
        game.Wait(1);
        // With a countdown running there must be a next moment to wake at, and it lies at most a
        // second ahead.
        TimeSpan still = Rested()!.Value;
        string shown = Countdown();
        Assert.InRange(still, TimeSpan.FromMilliseconds(1), TimeSpan.FromSeconds(1));

        // Stops one tick short of the change, where the text must still be the old one. The next
        // rest covers that last tick and must change it.
        game.Rest(still - TimeSpan.FromTicks(1));
        Assert.Equal(shown, Countdown());
        game.Rest(Rested()!.Value);
        Assert.NotEqual(shown, Countdown());

        // From then on it rests a whole second at a time, and the last one makes the box ready.
        Assert.Equal(TimeSpan.FromSeconds(1), Rested());
        // Leaves exactly one second on the countdown, and the step lets the screen draw it.
        game.Skip(ApplicationModel.GetTierBoxStatus(0)!.UnlockRest - 1);
        game.Step();
        Assert.Equal("1 seconds", Countdown());
        game.Rest(Rested()!.Value);
        Assert.Equal(["ready", "locked", "empty", "empty"], Slots);
        Assert.Contains("Open", game.Texts);
    }

    /// <summary>
    /// How long the screen could rest once the posts pending have run, with no time passing: the local services answer from
    /// threads of their own, and a post keeps the screen awake for a frame.
    /// </summary>
    TimeSpan? Rested()
    {
        // Measured in real time, because the game's own clock stands still in this loop. After
        // five seconds it gives up and returns zero, which then fails the caller's check.
        var patience = Stopwatch.StartNew();
        TimeSpan? still;
        while ((still = Runtime.Stillness()) == TimeSpan.Zero && patience.Elapsed < TimeSpan.FromSeconds(5))
            game.Rest(TimeSpan.Zero);

        return still;
    }

    /// <summary>The text of the first slot's countdown, as "59m 58s".</summary>
    string Countdown() => Assert.Single(game.Texts, text => Regex.IsMatch(text, @"^(\d+m \d\ds|\d+ seconds)$"));

    [Fact]
    public void A_ready_box_opens_at_a_tap_and_an_unlocking_box_opens_for_a_cash_an_hour_begun()
    {
        // Starts the first box directly with ten seconds instead of its usual time. The event
        // tells the screen, which had no tap to react to.
        ApplicationModel.TryUnlockTierBox(0, 10);
        EventManager.OnTierBoxStatusChange();
        game.Skip(10);
        game.Wait(1);
        Assert.Contains("Open", game.Texts);
        game.Tap("Box");
        game.Until("BoxOpenPop", seconds: 2);
        // A ready box opens straight away, without the status pop that a locked one shows.
        Assert.DoesNotContain("BottomBoxStatusPop", game.Pops);
        PopupManager.Instance.DisMissAllPop();
        game.Wait(1);

        // The first slot is empty by now, so this tap reaches the box in the second.
        game.Tap("Box");
        game.Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop", seconds: 2);
        game.Tap("Box");
        game.Tap("Open Now");
        game.Until("BoxOpenPop", seconds: 2);
        // The hour has barely begun and still costs one whole cash.
        Assert.Equal(SeasonedPlayer.Cash - 1, ApplicationModel.GetCurrentCash());
        Assert.Equal(["empty", "empty", "empty", "empty"], Slots);
    }

    [Fact]
    public void A_stale_league_is_fetched_again_by_the_home_screen_and_its_finished_week_paid_once()
    {
        WebDataController.UpdateLeagueScore(1_000_000);
        game.Wait(1);
        game.Skip(Week);
        // The week has already ended; these further 601 seconds make the stored league old enough
        // for the home screen to fetch it again.
        game.Clock.Advance(TimeSpan.FromSeconds(601));
        ShowHomeAgain();
        game.Until("LeagueFinishPop", seconds: 5);
        game.Tap("Claim");

        int prize = ApplicationModel.GetLeagueRewardGroup(1, 0).Rewards.Single(reward => reward.RewardId == ItemIds.Coin).RewardNumber;
        Assert.Equal(SeasonedPlayer.Coins + prize, ApplicationModel.GetCurrentCoin());
        Assert.True(LeagueManager.HasLocalInfo());

        // Lets the league go stale once more, so that the finished week has a second chance to be
        // paid and must not take it.
        game.Clock.Advance(TimeSpan.FromSeconds(601));
        ShowHomeAgain();
        game.Wait(3);
        Assert.Empty(game.Pops);
        Assert.Equal(SeasonedPlayer.Coins + prize, ApplicationModel.GetCurrentCoin());
    }

    /// <summary>
    /// The two ranks lie just outside 1 to 50, one on each side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(51)]
    public void A_season_that_ended_on_an_impossible_rank_is_no_season(int rank)
    {
        LeagueInfo league = new() { uid = ApplicationModel.Uid!, prevSeason = "week 1", prevLeagueLevel = 1, prevRank = rank };

        Assert.False(LeagueSeasonEnd.TryApply(league));
        // Asked twice to make sure that the first refusal leaves nothing behind that would let the
        // season through later.
        Assert.False(LeagueSeasonEnd.TryApply(league));
        game.Wait(1);
        Assert.Empty(game.Pops);
        Assert.Equal(SeasonedPlayer.Coins, ApplicationModel.GetCurrentCoin());
    }

    void ShowHomeAgain()
    {
        WindowManger.Instance.ShowWindow("MainMenu");
        game.Wait(1);
    }
}
