/*
 * Drives the mini-game from entry to payout with taps, spins and strikes, on a game clock moved
 * forward by Skip. A test enters through LuckyShotManager, waits for the play pop, starts a shot,
 * and strikes only once check_input accepts an aim. Shots are either a strike too weak to score or
 * the layout's known shot. Results are read from the static LuckyShotManager and ApplicationModel
 * and from the container's UpdateState.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.LuckyShot;

/// <summary>The mini-game played through the pointer, from the home screen of a player who registered over a day ago.</summary>
public sealed class FlowTests : IDisposable
{
    /// <summary>
    /// In seconds: 25 hours, one hour past the 86400 of a full day.
    /// </summary>
    const double DayAndMore = 90000;

    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use and null before the mini-game has been entered, so call
    /// EnterAndWaitForPop first.
    /// </summary>
    static LuckyShotContainer Container => LuckyShotManager.ShotContainer!;

    string[] EventNames => [.. game.Services.Journal.Read(LocalAnalytics.Events).Select(entry => entry.Name)];

    [Fact]
    public void The_free_shot_is_due_once_a_day_from_a_day_after_registering_and_a_second_entry_that_day_is_golden()
    {
        Assert.False(LuckyShotManager.NeedLuckyShot());
        game.Skip(DayAndMore);
        Assert.True(LuckyShotManager.NeedLuckyShot());

        EnterAndWaitForPop();
        Assert.False(LuckyShotManager.IsGolden);
        // Entering is what uses up the day's free shot, so it is no longer due even while the pop
        // still offers it.
        Assert.False(LuckyShotManager.NeedLuckyShot());
        Assert.True(game.CanTap("Take Your Free Shot"));

        // Leaving the free shot unplayed does not give it back.
        PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
        game.UntilGone(LuckyShotManager.PlayPop);
        LuckyShotManager.HideLuckyShot();
        game.Until(() => game.Window == "MainMenu", "the home screen");
        EnterAndWaitForPop();
        Assert.True(LuckyShotManager.IsGolden);
        Assert.True(game.CanTap("Buy Golden Shots"));

        game.Skip(86400);
        Assert.True(LuckyShotManager.NeedLuckyShot());
    }

    [Fact]
    public void A_missed_free_shot_is_retried_once_by_ad_and_a_second_miss_turns_to_gold()
    {
        game.Skip(DayAndMore);
        EnterAndWaitForPop();
        game.Tap("Take Your Free Shot");
        MissAndWaitForPop();
        Assert.Equal(2, LuckyShotManager.LuckyShotCnt);
        Assert.False(LuckyShotManager.IsGolden);

        game.Tap("Try Again");
        game.Tap("Claim reward");
        game.Until(() => Container.check_input.canCheck, "the aim");
        MissAndWaitForPop();

        Assert.True(LuckyShotManager.IsGolden);
        game.Until(() => game.CanTap("Buy Golden Shots"), "the golden face");
        Assert.False(game.CanTap("Try Again"));
        // The free shot and the retry by ad each count as a play, and each writes its own finish
        // event.
        Assert.Equal(2, ApplicationModel.GetLuckyShotPlayCount());
        Assert.Equal(2, EventNames.Count(name => name == "luckyshot_finish"));
    }

    [Fact]
    public void Declining_the_retry_turns_the_table_golden_and_leaves_no_lucky_button_behind()
    {
        game.Skip(DayAndMore);
        EnterAndWaitForPop();
        game.Tap("Take Your Free Shot");
        MissAndWaitForPop();
        game.Tap("No Thanks");
        game.Wait(1);

        Assert.True(LuckyShotManager.IsGolden);
        Assert.True(Container.table_skin.isGolden);
        Assert.False(game.CanTap("Try Again"));
        Assert.False(game.CanTap("No Thanks"));
        Assert.True(game.CanTap("Buy Golden Shots"));
        Assert.Equal(LuckyShotUpdateState.Init, Container.UpdateState);
    }

    [Fact]
    public void A_lucky_hit_pays_its_ring_and_an_ad_doubles_it()
    {
        game.Skip(DayAndMore);
        EnterAndWaitForPop();
        int coins = ApplicationModel.GetCurrentCoin();
        int cash = ApplicationModel.GetCurrentCash();
        game.Tap("Take Your Free Shot");
        PlayKnownShot();
        game.Until(LuckyShotManager.CongratePop);
        // Read after the hit, as the amount to expect. The known shot is taken to earn the first
        // lucky reward.
        LuckyShotReward reward = LuckyShotManager.LuckyRewards[0];
        Assert.Equal(cash + reward.amount, ApplicationModel.GetCurrentCash());

        game.Tap("Double It");
        game.Tap("Claim reward");
        game.Until(() => game.CanTap("Buy Golden Shots"), "the card turned to gold");

        // Doubling pays the same amount once more on top of the first payment: a reward of 10
        // gives 10 at the hit and 20 in all.
        Assert.Equal(cash + 2 * reward.amount, ApplicationModel.GetCurrentCash());
        Assert.Equal(coins, ApplicationModel.GetCurrentCoin());
        Assert.True(LuckyShotManager.IsGolden);
    }

    [Fact]
    public void Golden_shots_are_bought_spent_at_the_strike_and_four_hits_complete_a_set_and_bring_the_next_layout()
    {
        game.Skip(DayAndMore);
        // Marks the day's free shot as used, so that the entry goes straight to the golden side.
        ApplicationModel.MarkLuckyShot();
        EnterAndWaitForPop();
        game.Tap("Buy Golden Shots");
        game.Tap("Confirm");
        game.Until(() => game.CanTap("Play Golden Shot"), "the play button");
        Assert.Equal(3, ApplicationModel.GetGoldenShotCount());

        LuckyShotData first = LuckyShotManager.CurrentData;
        int cash = ApplicationModel.GetCurrentCash();
        for (int shot = 0; shot < ApplicationModel.GoldenRingCount; shot++)
        {
            // One purchase brings three shots. With four rings, the first three rounds use them up
            // and the fourth buys again, which leaves two for the new set at the end.
            if (!game.CanTap("Play Golden Shot"))
            {
                game.Tap("Buy Golden Shots");
                game.Tap("Confirm");
            }

            game.Tap("Play Golden Shot");
            // Counted after the play button but before the aim: the number must hold until the
            // strike and drop by one with it, so starting a shot costs nothing yet.
            int owned = ApplicationModel.GetGoldenShotCount();
            game.Until(() => Container.check_input.canCheck, "the aim");
            Assert.Equal(owned, ApplicationModel.GetGoldenShotCount());
            PlayKnownShot();
            Assert.Equal(owned - 1, ApplicationModel.GetGoldenShotCount());
            game.Tap("Collect");
            // The last hit leads to the completed set and not to another shot, so there is no
            // button to wait for.
            if (shot < ApplicationModel.GoldenRingCount - 1)
                game.Until(() => game.CanTap("Play Golden Shot") || game.CanTap("Buy Golden Shots"), "the next golden shot");
        }

        game.Until(() => game.CanTap("Collect the Set"), "the completed set");
        Assert.NotSame(first, LuckyShotManager.CurrentData);
        Assert.All(ApplicationModel.GetLocalData().GoldenShotStatus, won => Assert.False(won));
        // Cash was noted before the first shot, so the whole set has paid exactly this one reward,
        // and has done so before "Collect the Set" is tapped.
        Assert.Equal(cash + LuckyShotManager.GoldenRewards[0].amount, ApplicationModel.GetCurrentCash());
        Assert.Contains("goldenshot_refresh", EventNames);

        game.Tap("Collect the Set");
        game.Until(() => game.CanTap("Play Golden Shot"), "a golden shot of the new set");
    }

    [Fact]
    public void Leaving_golden_mode_takes_two_requests_and_a_slider_released_before_the_aim_is_taken_strikes_nothing()
    {
        game.Skip(DayAndMore);
        ApplicationModel.MarkLuckyShot();
        ApplicationModel.AddGoldenShotCount(1);
        EnterAndWaitForPop();
        game.Tap("Play Golden Shot");
        // Waits for the state alone and not for canCheck, so the strike below comes before an aim
        // can be taken.
        game.Until(() => Container.UpdateState == LuckyShotUpdateState.CheckInput, "the input");
        game.Strike(0.8f);
        Assert.Equal(LuckyShotUpdateState.CheckInput, Container.UpdateState);
        Assert.True(Container.shot_UI.IsShowedItems);
        Assert.Equal(1, ApplicationModel.GetGoldenShotCount());

        game.Tap("Back");
        Assert.True(game.CanTap("Play On"));
        // The first Back only brings up the question with "Play On"; the second one leaves.
        game.Tap("Back");
        game.Until(() => game.Window == "MainMenu", "the home screen");
        Assert.Equal(1, ApplicationModel.GetGoldenShotCount());
    }

    [Fact]
    public void The_way_out_hides_while_the_balls_roll_and_no_aim_starts_before_they_rest()
    {
        game.Skip(DayAndMore);
        ApplicationModel.MarkLuckyShot();
        ApplicationModel.AddGoldenShotCount(2);
        EnterAndWaitForPop();
        game.Tap("Play Golden Shot");
        game.Until(() => Container.check_input.canCheck, "the aim");
        Assert.True(game.CanTap("Back"));

        game.Strike(0.9f);
        game.Until(() => Container.UpdateState == LuckyShotUpdateState.BallRolling, "the strike");
        game.Wait(0.3f);
        Assert.False(game.CanTap("Back"));
        // Asks for a new aim directly, in mid-roll. The call must change nothing, or the shot
        // under way would be cut off.
        LuckyShotManager.OnStartCheckInput();
        Assert.Equal(LuckyShotUpdateState.BallRolling, Container.UpdateState);
        Assert.Equal(1, ApplicationModel.GetGoldenShotCount());
    }

    [Fact]
    public void The_spin_of_one_shot_is_not_carried_into_the_next()
    {
        game.Skip(DayAndMore);
        EnterAndWaitForPop();
        game.Tap("Take Your Free Shot");
        game.Until(() => Container.check_input.canCheck, "the aim");
        game.SetSpin(new Vector2(0, -0.8f));
        // The spin is set with the pointer, so the value may be off by up to 0.05.
        Assert.Equal(-0.8f, Container.check_input.point.Y, 0.05f);
        game.Strike(0.05f);
        game.Until(LuckyShotManager.PlayPop);
        game.Tap("Try Again");
        game.Tap("Claim reward");
        game.Until(() => Container.check_input.canCheck, "the aim");

        // Both places that hold the spin are checked, the input's point and the cue's own copy, as
        // clearing only one would still carry the old spin over.
        Assert.Equal(Vector2.Zero, Container.check_input.point);
        Assert.Equal(Vector2.Zero, Container.lucky_cue.tmpPoint);
    }

    void EnterAndWaitForPop()
    {
        LuckyShotManager.ShowLuckyShot();
        game.Until(LuckyShotManager.PlayPop);
        game.Wait(1);
    }

    /// <summary>
    /// Needs a shot already begun, by the free button or the ad. A strike of 0.05 is too weak to
    /// score, so the game comes back to the play pop and not to the congratulations.
    /// </summary>
    void MissAndWaitForPop()
    {
        game.Until(() => Container.check_input.canCheck, "the aim");
        game.Strike(0.05f);
        game.Until(LuckyShotManager.PlayPop);
        game.Wait(1);
    }

    /// <summary>The layout's known shot, aimed and struck with the pointer; returns when the balls have stopped.</summary>
    void PlayKnownShot()
    {
        game.Until(() => Container.check_input.canCheck, "the aim");
        LuckyShotData layout = LuckyShotManager.CurrentData;
        // Order holds layout numbers as text, counted from 1, while knownPowers is indexed from 0:
        // an entry of "3" picks knownPowers[2].
        int listIndex = int.Parse(LuckyShotManager.DataLoader.Order[ApplicationModel.LuckyShotDataIndex]) - 1;
        Vector3 aim = layout.AimBallData.Position.ToVector3();
        // Aims at where the cue ball's centre must be on contact: two radii from the aim ball, on
        // the side away from the range, so that the hit drives it towards the range. With the
        // range at x = 0 and the ball at x = 1, the target is x = 1 + 2R. The two positions must
        // differ, or the direction has no length to normalise.
        game.AimAt(aim + 2 * GamePhysics.R * Vector3.Normalize(aim - layout.RangeData.ToVector3()));
        game.Strike(LayoutTests.knownPowers[listIndex]);
        // Callers read rewards and shot counts straight after this, so it returns only once the
        // roll is over.
        game.Until(() => Container.UpdateState == LuckyShotUpdateState.None, "the balls to rest");
    }
}
