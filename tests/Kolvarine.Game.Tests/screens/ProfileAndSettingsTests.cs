/*
 * Plays the profile, rings, settings and free-coin pops by tapping through them in a headless
 * game, then checks both the screen and what ApplicationModel holds. The last test works below the
 * pops, on the sprite cache and a single AsyncImage. Each test gets its own game at the home
 * screen, so coins, sign-in and clock changes do not carry over.
 */
namespace Kolvarine.Game.Tests.Screens;

public sealed class ProfileAndSettingsTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_profile_shows_the_record_and_follows_a_new_avatar()
    {
        game.ShowPop("PlayerProfile");
        Assert.Contains("19 of 29", game.Texts);
        // 19 / 29 = 0.65517, shown with two decimals.
        Assert.Contains("65.52%", game.Texts);

        game.Tap("edit");
        game.Tap("PlayerIconCard#2/Select");
        game.Tap("PlayerSkinPop/back");
        game.UntilGone("PlayerSkinPop");

        // The card tapped as #2 is the entry at index 1, as the card numbers start at one.
        int chosen = ApplicationModel.GetAvatarStaticDataList()[1].Id;
        Assert.Equal(chosen, ApplicationModel.CurrentIconId);
        Assert.Equal($"Player/Icon/{chosen}", game.Find<PlayerProfilePop>().FindAll<AsyncImage>().First().Sprite?.Name);

        game.Tap("CopyUid");
        Assert.Equal(ApplicationModel.Uid, game.Device.Clipboard);
    }

    [Fact]
    public void Ring_cards_follow_a_profile_adopted_under_the_same_uid()
    {
        game.ShowPop("RingsPopup");
        Assert.Equal(1, game.Find<RingsCollectPop>().FindAll<RingCard>().First().Alpha);
        game.Tap("RingsPopup/close");

        // Writing and reading the profile as JSON gives a separate copy, so clearing its wins
        // leaves the live profile alone until SaveServerData adopts it. The uid stays the same, so
        // a refresh that waits for a new uid would leave the ring at full alpha.
        PlayerSavedData adopted = Json.Read<PlayerSavedData>(Json.Write(ApplicationModel.LocalData))!;
        adopted.TierGameCountList.ForEach(tier => tier.WinCount = 0);
        ApplicationModel.SaveServerData(adopted);
        game.ShowPop("RingsPopup");

        Assert.Equal(0.5f, game.Find<RingsCollectPop>().FindAll<RingCard>().First().Alpha);
    }

    [Fact]
    public void A_signed_in_player_schedules_the_deletion_and_calls_it_off()
    {
        game.ShowPop("SettingPop");
        Assert.False(game.Sees("Delete account"));
        game.Tap("Login with Facebook");
        game.Tap("Sheet/Continue");

        game.Tap("Delete account");
        game.Tap("DeleteAccountConfirmPop/Delete");
        // Closing this pop is not calling the deletion off: the time stays set until "Cancel
        // deletion" is tapped.
        game.Tap("DeleteAccountCancelPop/close");
        Assert.True(ApplicationModel.HasDeleteTime());

        game.Tap("Delete account");
        game.Tap("Cancel deletion");
        game.Tap("DeleteAccountCancelRightPop/OK");
        Assert.False(ApplicationModel.HasDeleteTime());
    }

    [Fact]
    public void Free_coins_are_paid_once_in_four_hours()
    {
        game.ShowPop("AdRewardPop");
        game.Tap("FreeCoins");
        // Calls the handler directly, past the check a tap makes on the button, to show that a
        // second click in the same wait pays nothing.
        game.Find<TimeFreshButton>().OnButtonClick();
        Assert.Equal(SeasonedPlayer.Coins + 50, ApplicationModel.GetCurrentCoin());

        PopupManager.Instance.DismissPop("CongratulationPop");
        // 14,390 seconds plus the one waited is still short of the 14,400 in four hours; the later
        // skip of 10 passes it.
        game.Skip(4 * 3600 - 10);
        game.Wait(1);
        Assert.False(game.CanTap("FreeCoins"));

        game.Skip(10);
        game.Tap("FreeCoins");
        Assert.Equal(SeasonedPlayer.Coins + 100, ApplicationModel.GetCurrentCoin());
    }

    [Fact]
    public void A_picture_that_arrives_late_leaves_a_reused_image_alone()
    {
        int seasonCue = PoolPassManager.Instance.LocalInfo!.freeReward.SelectMany(row => row).First(reward => reward.type == "cue").id;
        // The two sprites must start out different: the season's cue is still loading, while the
        // current cue is there as soon as it is fetched. The asserts below hold that precondition.
        AsyncSprite<int> late = AsyncSpriteCache.RequestCueAsyncSprite(seasonCue);
        AsyncSprite<int> shipped = AsyncSpriteCache.RequestCueAsyncSprite(ApplicationModel.CurrentCueId);
        AsyncSpriteCache.FetchSprite(shipped);
        Assert.True(shipped.IsLoaded);
        Assert.False(late.IsLoaded);

        var image = new AsyncImage();
        image.Show(late);
        image.Show(shipped);
        game.Until(() => late.IsLoaded, "the season's cue");
        game.Wait(0.5f);

        // Shows that the late picture really arrived; had it failed to load, the image would have
        // kept the other sprite anyway and the test would prove nothing.
        Assert.NotNull(late.Sprite);
        Assert.Same(shipped.Sprite, image.Sprite);
    }
}
