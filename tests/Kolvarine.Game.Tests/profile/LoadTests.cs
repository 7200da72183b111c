/*
 * Tests how a profile is loaded and stored: the defaults of a first start, the exact JSON of
 * records, the migration of older ids and the reports of the device id. ChangeEverything alters
 * much of the profile for the two round trips, one through a restart and one through the server's
 * data. They compare LocalData.ToString() before and after, so a value that is not saved or not
 * restored shows up as a difference in the text.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class LoadTests : ProfileFixture
{
    [Fact]
    public void A_first_start_gives_the_starting_profile_and_writes_only_the_devices_keys()
    {
        Assert.Equal((250, 0, "Guest"), (GetCurrentCoin(), GetCurrentCash(), PlayerName));
        Assert.Equal((10000, 31001, 90001), (CurrentIconId, CurrentCueId, CurrentChalkId));
        Assert.Equal([31001], GetOwnedCueSkinDataList().Select(cue => cue.Id));
        Assert.Equal("1,1,1,1,1,1", GetChalkCountString());
        Assert.Equal([null, null, null, null], GetTierBoxStatusLst());
        Assert.InRange(LuckyShotRandomSeed, 1, 99);
        // Reading the defaults above must not store them. Only these four keys with the prefix
        // exist afterwards.
        Assert.Equal(
            ["ZNTA_Pref_FirstOpenVersion", "ZNTA_Pref_InARowAdRewardData", "ZNTA_Pref_LuckyShotRandomSeed", "ZNTA_Pref_PowerBarRight"],
            Prefs.Keys.Where(key => key.StartsWith("ZNTA_Pref_")).Order());
    }

    [Fact]
    public void A_changed_profile_is_the_same_after_a_restart()
    {
        string fresh = LocalData.ToString();
        ChangeEverything();
        string changed = LocalData.ToString();

        Game.Restart();

        // Guards the test itself: had nothing changed, the comparison below would pass without
        // proving anything.
        Assert.NotEqual(fresh, changed);
        Assert.Equal(changed, LocalData.ToString());
    }

    [Fact]
    public void A_profile_survives_the_way_to_the_server_and_back_onto_another_device()
    {
        ChangeEverything();
        string uploaded = LocalData.ToString();
        // An empty store and a restart stand for the other device.
        Prefs.DeleteAll();
        Game.Restart();

        // The restart afterwards makes the comparison read what was stored and not the object just
        // adopted.
        SaveServerData(Json.Read<PlayerSavedData>(uploaded)!);
        Game.Restart();

        Assert.Equal(uploaded, LocalData.ToString());
    }

    [Fact]
    public void Records_are_written_with_their_computed_members_in_order()
    {
        // The comparison is by text, so the order and the names of members are part of the format,
        // including the computed ones. An end at 5 is long past: UnlockRest is 0 while the box
        // still counts as unlocking.
        Assert.Equal(
            """{"TierId":2,"BoxId":10001,"BoxIndex":3,"UnlockEnd":5,"IsUnlockingStatus":true,"UnlockRest":0}""",
            Json.Write(new TierBoxStatus(2, 10001, 3, 5)));
        Assert.Equal(
            """{"StartTimestamp":7,"Type":1,"IapId":"com.qersel.app.kolvarine.coinfavorplus","Price":4.99,"CoinReward":100000}""",
            Json.Write(new CoinFavorSavedData(1, 7)));
        // A list of the wrong length is replaced as a whole: the two true results are not kept.
        Assert.Equal(new bool[10], Json.Read<TierScoreData>("""{"TenResults":[true,true]}""")!.TenResults);
    }

    /// <summary>
    /// The power bar is on the right up to and including 1677328542 and on the left one second
    /// later. A first open at 1700000000 is not taken as the registration time, which then reads
    /// 1678767263.
    /// </summary>
    [Theory]
    [InlineData(1677328542, true, 1677328542)]
    [InlineData(1677328543, false, 1677328543)]
    [InlineData(1700000000, false, 1678767263)]
    public void The_first_open_time_decides_the_power_bar_and_stands_in_for_the_registration(int firstOpen, bool right, long registered)
    {
        Prefs.SetInt("uac_first_open_time", firstOpen);

        Assert.Equal((right, registered), (IsPowerBarRight, LocalData.RegisterTimestamp));
    }

    [Fact]
    public void An_old_versions_ids_are_migrated_and_its_surprise_boxes_become_cash_once()
    {
        Prefs.SetInt(PrefKeys.CurrentIconId, 5);
        Prefs.SetInt(PrefKeys.CurrentCueId, 101);
        Prefs.SetString(PrefKeys.CueSaveDataList, """[{"Id":101,"Level":1},{"Id":2102},{"Id":3100}]""");
        Prefs.SetString(PrefKeys.SurpriseBoxStatusArray, """[{"Id":20001,"Count":2},null,{"Id":20003,"Count":1}]""");

        // The three old boxes, 2 and 1 with an empty entry between them, become 15 cash.
        Assert.Equal((10000, 31001, 15), (CurrentIconId, CurrentCueId, GetCurrentCash()));
        // Ids 101 and 2102 are translated, while 3100 is kept as it is.
        Assert.Equal([31001, 21002, 3100], LocalData.CueSaveDataList.Select(cue => cue.Id));
        Game.Restart();
        // The boxes must not be converted again at the next start.
        Assert.Equal(15, GetCurrentCash());
    }

    [Fact]
    public void A_setting_of_any_other_value_counts_as_off_and_toggles_on()
    {
        // Neither of the usual 0 and 1. It reads as off, so the toggle turns the sound on.
        Prefs.SetInt(PrefKeys.SFXOn, 2);

        Assert.False(IsSFXOn);
        Assert.True(ChangeSFX());
        // Vibration is on in a fresh profile, so one toggle turns it off, and the new state is
        // returned.
        Assert.False(ChangeVibrate());
        Game.Restart();
        Assert.Equal((true, false), (IsSFXOn, IsVibrateOn));
    }

    [Fact]
    public void The_device_id_is_reported_at_first_for_a_new_version_and_when_it_changes()
    {
        Game.Device.UniqueId = "one";
        CheckDevice();
        // Nothing has changed since the first check, so this one adds no event.
        CheckDevice();
        // Puts an older version into the store, so the next check sees the same device with a new
        // version.
        Prefs.SetString(PrefKeys.AppVersion, "0.9");
        CheckDevice();
        Game.Device.UniqueId = "two";
        CheckDevice();

        Assert.Equal(["""{"device_id":"one"}"""], Events("device_id_init"));
        Assert.Equal(["""{"device_id":"one","old_id":"one"}"""], Events("device_id_version_update"));
        Assert.Equal(["""{"device_id":"two","old_id":"one"}"""], Events("device_id_change"));
    }

    [Fact]
    public void A_modes_rules_read_as_rich_text()
    {
        var rules = new GameModeRuleData(0, "Open", [new("Break", ["Hit hard"]), new("Win", ["Pot the 8"])]);

        // Every section is followed by a line height that sets the gap after it: 180% before
        // another section, and 50% with a closing line after the last.
        Assert.Equal(
            "<voffset=-0.3em><line-height=180%><align=\"center\"><size=+12>Open</size></align></voffset>"
            + "\n<indent=0.3em><line-height=120%><size=+9>Break:</size>\n<indent=0.3em>- <indent=1em>Hit hard<line-height=180%>"
            + "\n<indent=0.3em><line-height=120%><size=+9>Win:</size>\n<indent=0.3em>- <indent=1em>Pot the 8<line-height=50%>\n ",
            rules.GetRuleDescription());
    }

    static void CheckDevice()
    {
        LoadAppVersionAndDeviceId();
        CheckAppVersionAndDeviceId();
    }

    // Times that are stored as floats are given as multiples of 128 s, which read back exactly.
    static void ChangeEverything()
    {
        // Each step moves some part of the profile away from its default. A saved value not
        // touched here is equal on both sides of the round trips even if it gets lost, so a new
        // one needs a step of its own.
        SetPlayerUid("65f0c0ffee9e77b2");
        SetPlayerModifyTime(1772452864);
        SetDeleteTimestamp(1772452992);
        AddCoin(900);
        AddCash(40);
        SaveIapPrice(0.99f);
        SaveTrailCueFinish();
        PlayMatches(3, won: true);
        AddCurrentExp(120);
        ChangeMarkExp(60);
        CollectExpReward(1);
        // The add returns the box with the slot it was given, and that slot is then unlocked.
        TryUnlockTierBox(TryAddTierBox(1)!.BoxIndex, 600);
        AddSurpriseBoxCount(3);
        AddCueSkinPiece(Cue(11001), 30);
        SetCurrentCueId(11001);
        AddChalk(90004, 7);
        SetCurrentChalkId(90004);
        SetPlayIconId(AvatarStaticList[1].Id);
        AddLeaguePrevSeason("2026-9", 2, 1, 5000);
        FreshPoolPassSavedInfo(SeasonTests.Pass());
        SetCurrentPoolPassSavedData(SeasonTests.Pass());
        CollectPoolPassReward(0, 0, is_vip_item: true);
        AddPoolPassAvatar(SeasonTests.AvatarId);
        AddLuckShotPlayCount();
        AddGoldenShotCount(3);
        UseGoldenShotCount();
        SetGoldenShotStatus(2);
    }
}
