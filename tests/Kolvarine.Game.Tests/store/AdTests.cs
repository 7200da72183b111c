/*
 * Checks the ad manager through its static entry points, from the request for an ad to the answer
 * its caller gets. Most tests call StartManagers, ask for an ad, and press a button of its sheet
 * with Choose; the callbacks write into the rewards list or a local. Time is moved with Game.Wait
 * and Game.Skip to reach the limits on protection, readiness checks and the ad break.
 */
namespace Kolvarine.Game.Tests.Store;

public sealed class AdTests : ManagersTest
{
    readonly List<bool> rewards = [];

    /// <summary>
    /// The name begins with "znta_", so it passes the filter in EventNames that drops names
    /// beginning with "ad_".
    /// </summary>
    int AdEvents => EventNames.Count(name => name == "znta_ad_event");

    [Theory]
    [InlineData("Claim reward", true, true)]
    [InlineData("Skip", false, true)]
    [InlineData("Claim reward", true, false)]
    [InlineData("Skip", false, false)]
    public void A_rewarded_ad_of_either_network_answers_once_and_the_next_is_ready_at_its_close(
        string choice, bool paid, bool displayHasFill)
    {
        Game.Services.DisplayAds.HasFill = displayHasFill;
        StartManagers();
        bool readyAtClose = false;
        ZNTAADCustom.ShowReward("test", result =>
        {
            rewards.Add(result);
            // Read inside the callback, so it tells whether the next ad was ready at that very
            // moment, not some frames later.
            readyAtClose = ZNTAADCustom.IsRewardReady("test");
        });
        Game.Wait(0.5f);
        Choose(choice);

        Assert.Equal([paid], rewards);
        Assert.True(readyAtClose);
        // The revenue depends on which network filled the ad, not on the choice: a skipped ad of
        // the display network earns 0.015 as well.
        Assert.Equal(displayHasFill ? 0.015f : 0, Prefs.GetFloat("ad_revenue_cache"));
    }

    [Fact]
    public void Without_an_ad_a_reward_is_refused_at_once_and_ads_return_with_the_network()
    {
        // Asked before StartManagers, so no manager exists yet. Both refusals must come without a
        // frame being run after the request.
        ZNTAADCustom.ShowReward("no manager", rewards.Add);
        Game.Services.Offline = true;
        StartManagers();
        ZNTAADCustom.ShowReward("offline", rewards.Add);
        Assert.Equal([false, false], rewards);

        Game.Services.Offline = false;
        Game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad", seconds: 6);
    }

    [Fact]
    public void A_second_request_during_an_ad_does_not_take_the_first_ones_reward()
    {
        StartManagers();
        bool? second = null;
        ZNTAADCustom.ShowReward("first", rewards.Add);
        Settle();
        ZNTAADCustom.ShowReward("second", paid => second = paid);
        Choose("Claim reward");

        Assert.Equal([true], rewards);
        // Also fails on null, so the second caller must have been answered with a refusal, not
        // just left waiting.
        Assert.False(second);
    }

    [Fact]
    public void Any_closed_ad_keeps_interstitials_away_for_the_protection_time()
    {
        StartManagers();
        int closes = 0;
        ZNTAADCustom.ShowInter("game_finish", () => closes++);
        Choose("Continue");
        AssertProtected();

        ZNTAADCustom.ShowReward("test", null);
        Choose("Claim reward");
        ZNTAADCustom.ShowInter("game_quit", () => closes++);
        AssertProtected();
        // Still 1, because the interstitial requested within the protection time must not run its
        // callback.
        Assert.Equal(1, closes);

        void AssertProtected()
        {
            // Tests both sides of the limit: not ready about 2 seconds before it, ready once those
            // have passed.
            Game.Skip(Ads.interAdProtectTime - 2);
            Assert.False(ZNTAADCustom.IsInterReady("test"));
            Game.Skip(2);
            Assert.True(ZNTAADCustom.IsInterReady("test"));
        }
    }

    [Fact]
    public void Removing_ads_stops_interstitials_and_leaves_the_rewarded_ones()
    {
        StartManagers();
        Ads.RemoveAds();
        bool continued = false;
        ZNTAADCustom.ShowInter("test", () => continued = true);

        // With ads removed the caller's callback runs without an ad and without a frame in
        // between, so the game can go on.
        Assert.Equal((false, true, true), (ZNTAADCustom.IsInterReady("test"), continued, ZNTAADCustom.IsRewardReady("test")));
    }

    [Fact]
    public void A_button_asks_for_readiness_once_in_half_a_minute_and_a_mute_question_is_not_logged()
    {
        StartManagers();
        var status = new VideoStatus("test");
        // The first status check logs one event and the "mute" question none. At 29 seconds the
        // count is still 1, at 31 it becomes 2, and ResetCheckTime makes the next check log at
        // once.
        Assert.True(status.IsAdReady && ZNTAADCustom.IsRewardReady("mute"));
        Game.Wait(29);
        Assert.Equal((true, 1), (status.IsAdReady, AdEvents));

        Game.Wait(2);
        Assert.Equal((true, 2), (status.IsAdReady, AdEvents));
        status.ResetCheckTime();
        Assert.Equal((true, 3), (status.IsAdReady, AdEvents));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_ad_break_calls_back_unless_it_is_cut_short(bool cutShort, int expected)
    {
        Adbreak adbreak = SceneManager.Scene.Add(new Adbreak());
        int calls = 0;
        adbreak.Show(() => calls++);
        Game.Wait(0.4f);
        if (cutShort)
            adbreak.Hide();

        // Brings the total to 0.6 seconds, by which time an uncut break has called back exactly
        // once and closed itself.
        Game.Wait(0.2f);
        Assert.Equal((expected, false), (calls, adbreak.Active));
    }
}
