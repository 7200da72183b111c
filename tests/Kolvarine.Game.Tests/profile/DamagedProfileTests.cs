/*
 * Fills the stored preferences with damaged values and checks that the game still starts, plays
 * and saves. The three theories hand one bad text, integer or float to PlayWithEveryKey, which
 * stores it under every key and then walks through the profile, a match per tier and a restart.
 * The two facts look at the storage itself: text that can't be parsed and entries with unknown ids
 * must not be lost.
 */
using System.Reflection;
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class DamagedProfileTests : ProfileFixture
{
    // Holds a bad value for the members of every record at once.
    const string Wild = """
        {"Id":777,"TierId":1,"LeagueId":1,"BoxId":777,"Level":99,"Score":"NaN","Count":2147483647,"TotalCount":5,"WinCount":-3,
         "MarkExp":-5,"CurrentExp":2147483647,"Index":99,"AimTime":-9223372036854775808,"rank":-1,"prevSeason":null,"passId":null,
         "freeStatusList":[null],"premiumStatusList":null,"unionInfo":{"union_id":null,"user_name":null},"uid":"x"}
        """;

    /// <summary>
    /// Takes the constants of PrefKeys by reflection, so a key added there is covered without a
    /// change here. Each constant has to be a string, or the cast in KeyText throws.
    /// </summary>
    static IEnumerable<string> AllKeys => typeof(PrefKeys).GetFields().Where(key => key.IsLiteral).Select(KeyText);

    /// <summary>
    /// The texts go from broken JSON, through valid JSON of the wrong shape and lists with null
    /// entries, to well-formed records whose ids, levels, slots and times are out of bounds.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("[null,null,null,null,null]")]
    [InlineData("[{},{}]")]
    [InlineData("[-1,99999,99999]")]
    [InlineData("[true]")]
    [InlineData(Wild)]
    [InlineData($"[{Wild},{Wild}]")]
    [InlineData("""[{"Id":31001,"Level":99},{"Id":11001,"Level":-4},{"Id":34001,"UseEndTime":-1}]""")]
    [InlineData("""[{"TierId":1,"BoxId":10001,"BoxIndex":9,"UnlockEnd":9223372036854775807}]""")]
    [InlineData("""[{"id":null,"cue_info_list":[null,{"Id":1}],"avatar_info_list":[null,{}]},{"id":"a","cue_info_list":null}]""")]
    public void No_stored_text_stops_the_start(string text) => PlayWithEveryKey(key => Prefs.SetString(key, text));

    /// <summary>
    /// The extremes are where adding to or negating a stored number would overflow.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void No_stored_integer_stops_the_start(int value) => PlayWithEveryKey(key => Prefs.SetInt(key, value));

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    public void No_stored_float_stops_the_start(float value) => PlayWithEveryKey(key => Prefs.SetFloat(key, value));

    [Fact]
    public void Unreadable_text_is_logged_by_its_key_and_left_as_it_is()
    {
        // Stored before anything reads the record, since no restart follows to load it again.
        Prefs.SetString(PrefKeys.PlayerRecord, "{broken");

        Assert.Equal(0, GetGameRecordData().GameCount);
        Assert.Contains(Game.LogLines, line => line.Contains(PrefKeys.PlayerRecord));
        // Reading falls back to an empty record but must not write it over the stored text.
        Assert.Equal("{broken", Prefs.GetString(PrefKeys.PlayerRecord));
    }

    [Fact]
    public void Unknown_ids_are_skipped_but_stay_stored()
    {
        Prefs.SetString(PrefKeys.ChalkSaveDataList, """[{"Id":90099,"Count":4},{"Id":90002,"Count":2}]""");
        Prefs.SetString(PrefKeys.CueSaveDataList, """[{"Id":31001,"Level":1},{"Id":77001,"Level":1}]""");
        Prefs.SetString(PrefKeys.PoolPassAvatarOwnedList, "[555]");

        // Each call makes its list be saved again, the moment at which an entry with an unknown id
        // could be dropped. Adding 0 pieces is enough for the cue list.
        AddChalk(90003, 1);
        AddCueSkinPiece(Cue(11001), 0);
        AddPoolPassAvatar(556);

        // The counts run from id 90002 upwards: 2 were stored for it and 1 was just added to
        // 90003. Id 90099 has no place in the string.
        Assert.Equal("2,1,0,0,0,0", GetChalkCountString());
        Assert.DoesNotContain(GetOwnedCueSkinDataList(), cue => cue.Id == 77001);
        // Neither 555 nor 556 is a known avatar, so the list shown is empty while both ids stay
        // stored.
        Assert.Empty(GetAvatarPoolPassOwnedList());
        Assert.Contains("90099", Prefs.GetString(PrefKeys.ChalkSaveDataList));
        Assert.Contains("77001", Prefs.GetString(PrefKeys.CueSaveDataList));
        Assert.Equal("[555,556]", Prefs.GetString(PrefKeys.PoolPassAvatarOwnedList));
    }

    static string KeyText(FieldInfo key) => (string)key.GetRawConstantValue()!;

    /// <summary>
    /// Damages all keys together, then asks for the things a running game relies on: a name, an
    /// existing cue, an owned chalk, an avatar, opponents and a rank.
    /// </summary>
    void PlayWithEveryKey(Action<string> damage)
    {
        foreach (string key in AllKeys)
            damage(key);

        Assert.NotEmpty(PlayerName);
        Assert.True(TryGetCueSkinDataById(CurrentCueId, out _));
        Assert.True(HasChalk(CurrentChalkId));
        Assert.NotEmpty(GetCurrentPlayerAvatar().Name);
        Assert.NotEmpty(RequestAIName().Name + RequestFBName().Name + _CurrentExp.GetCurrentRank());
        Assert.InRange(InArrowData.Index, 0, 4);
        Assert.False(HasLeaguePrevSeason() || SetGoldenShotStatus(3) || GetCurrentPoolPassRewardStatus(0, 0, is_vip_item: false));
        // However damaged the stored boxes are, a free slot has to remain.
        Assert.NotNull(TryAddTierBox(1));
        // Empty slots are null and are skipped. Each box left must sit in the slot its own
        // BoxIndex names, and have an id with box data.
        Assert.All(GetTierBoxStatusLst().OfType<TierBoxStatus>(), box => Assert.Same(box, GetTierBoxStatus(box.BoxIndex)));
        Assert.All(GetTierBoxStatusLst().OfType<TierBoxStatus>(), box => Assert.Contains(box.BoxId, TimeBoxDataDict.Keys));
        foreach (TierData tier in TierDataList)
        {
            Assert.InRange(GetAIDifficultyData(tier.id).Id, 9999, 10007);
            PlayMatches(1, won: true, tier.id);
        }

        // The count may start from a damaged value, so it is compared with itself across the
        // restart and not with a fixed number. This also shows that what was saved over the damage
        // can be read back.
        int played = GetGameRecordData().GameCount;
        Game.Restart();
        Assert.Equal(played, GetGameRecordData().GameCount);
    }
}
