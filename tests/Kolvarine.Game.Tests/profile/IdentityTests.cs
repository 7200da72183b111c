/*
 * Follows a profile through the changes of its owner: a guest name from the uid, binding to an
 * account, adopting a server profile, logging out and deletion. Most tests build up some state,
 * make one change of identity and restart the game, so that they see what was stored and not just
 * what was in memory.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class IdentityTests : ProfileFixture
{
    static UnionUserInfo Account => new() { union_id = "a-1", union_platform = UnionUserInfo.Apple, user_name = "Mira" };

    /// <summary>
    /// The name takes the last six characters of the uid, or the whole uid when it is shorter.
    /// </summary>
    [Theory]
    [InlineData("65f0c0ffee9e77b2", "Guest_9e77b2")]
    [InlineData("42", "Guest_42")]
    public void A_guest_is_named_after_the_end_of_the_uid(string uid, string name)
    {
        SetPlayerUid(uid);

        Assert.Equal(name, PlayerName);
    }

    [Fact]
    public void Binding_adopts_the_servers_profile_but_names_it_after_the_devices_account()
    {
        BindUnionId(
            Account, new() { uid = "u2", modifytime = 64, CurrentCoin = 7000, CurrentCueId = 101, userName = "Other", unionId = "b" });

        // The uid comes from the server's data, but union id, platform and name come from Account;
        // "b" and "Other" are dropped.
        Assert.Equal(("u2", "a-1", "apple", "Mira"), (Uid, UnionId, UnionPlatform, PlayerName));
        // The server's older cue id stays stored as 101 and is translated to 31001 on reading.
        Assert.Equal((31001, 101), (CurrentCueId, Prefs.GetInt(PrefKeys.CurrentCueId)));
        Assert.Equal("null", Prefs.GetString(PrefKeys.CurrentPoolPass));
        Game.Restart();
        Assert.Equal(("u2", "Mira", 64, 7000), (Uid, PlayerName, LocalData.modifytime, GetCurrentCoin()));
        Assert.False(HoldsIapDelivery("0123456789abcdef0123"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_former_profiles_cues_are_gone_after_a_change_and_new_pieces_are_saved(bool adopted)
    {
        CueSkinData cue = FirstCueOf(CueGrades.SSS);
        AddCueSkinPiece(cue, 50);

        if (adopted)
            SaveServerData(new() { uid = "u2" });
        else
            DeleteUnionData();

        // The cue object was fetched before the change, so it must have been reset along with the
        // profile.
        Assert.Equal((0, 0), (cue.Level, cue.Piece));
        // Adding through that same object has to reach the new profile's save data, which the
        // restart proves.
        AddCueSkinPiece(cue, 1);
        Game.Restart();
        Assert.Equal((0, 1), (Cue(cue.Id).Level, Cue(cue.Id).Piece));
    }

    [Fact]
    public void Logging_out_forgets_the_profile_and_keeps_the_settings()
    {
        BindUnionId(Account, new() { uid = "u2", CurrentCoin = 7000 });
        ChangeMusic();
        MarkTutorialSceneFinished();
        MarkDurationTimerStart(GetMarkDurationTimer(PrefKeys.SingleCoinTime));

        LogoutUnionId();
        LoadOrInit();

        Assert.Equal((null, null, "Guest", 250), (Uid, UnionId, PlayerName, GetCurrentCoin()));
        // Music stays off and the tutorial stays finished, while the running coin timer is
        // forgotten.
        Assert.False(IsMusicOn || NeedTutorialScene() || GetMarkDurationTimer(PrefKeys.SingleCoinTime).HasAimTime);
    }

    [Fact]
    public void A_deletion_falls_due_after_ten_days_and_keeps_only_the_identity()
    {
        BindUnionId(Account, new() { uid = "u2", CurrentCoin = 7000 });
        MarkDeleteTimestamp();

        // Ten days are 864000 s: one second less is not yet due, and the exact end is.
        Game.Skip(863999);
        Assert.False(IsOverDeleteTime(LocalData.DeleteTimestamp));
        Game.Skip(1);
        Assert.True(IsOverDeleteTime(LocalData.DeleteTimestamp));
        DeleteUnionData();
        Game.Restart();

        // Coins are back at the starting 250 and the deletion mark is gone; uid and union id stay.
        Assert.Equal(("u2", "a-1", 250, false), (Uid, UnionId, GetCurrentCoin(), HasDeleteTime()));
    }
}
