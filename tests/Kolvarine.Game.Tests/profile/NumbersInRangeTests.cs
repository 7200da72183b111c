/*
 * Writes unusual values straight into the preferences database, restarts the game and checks what
 * it loads and logs. Cases holds numbers outside their range, and OtherTypes holds numbers stored
 * as text, real, blob or null. Both tables name the value to look at by a short text, which Read
 * turns into a call on the loaded profile, so a new case often needs just a row and at most a new
 * name in Read.
 */
using Microsoft.Data.Sqlite;
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

/// <summary>Numbers edited by hand or damaged on the disk, each read back within its range.</summary>
public sealed class NumbersInRangeTests : ProfileFixture
{
    /// <summary>
    /// One damaged pass serves several rows, each of which checks another member of it.
    /// </summary>
    static readonly string Pass = $$"""
        {"passId":"pass20260302","passVIPLevel":99,"rank":99,"point":-5,"freeStatusList":[[false]],"premiumStatusList":[[false]]}
        """;

    /// <summary>
    /// Each row gives the key, the value to store, the name Read knows it by and the number
    /// expected. An expected -1 stands for the highest rank of the pass, which comes from the
    /// game's data and is looked up in the test.
    /// </summary>
    public static TheoryData<string, object, string, long> Cases => new()
    {
        { PrefKeys.Coin, 3_000_000_000L, "coins", int.MaxValue },
        { PrefKeys.Coin, -40L, "coins", 0 },
        { PrefKeys.Cash, -9_000_000_000L, "cash", 0 },
        { PrefKeys.IapCount, -3L, "purchases", 0 },
        { PrefKeys.IapSum, -4.99, "spent", 0 },
        { PrefKeys.SurpriseBoxCount, -1L, "surprise boxes", 0 },
        { PrefKeys.LuckyShotPlayCount, -2L, "lucky shots", 0 },
        { PrefKeys.GoldenShotCount, -2L, "golden shots", 0 },
        { PrefKeys.CurrentPoolPass, Pass, "pass level", 2 },
        { PrefKeys.CurrentPoolPass, Pass, "pass rank", -1 },
        { PrefKeys.CurrentPoolPass, Pass, "pass points", 0 },
        { PrefKeys.CurrentPoolPass, Pass.Replace("\"rank\":99", "\"rank\":-7"), "pass rank", 1 },
        { PrefKeys.PlayerRecord, """{"GameCount":-4,"GameWinCount":-1,"GameWinInARow":-2,"PotBallCount":-3,"CoinEarned":-5}""", "record", 0 },
        { PrefKeys.PlayerExp, """{"MarkExp":-5,"CurrentExp":-9}""", "experience", 0 },
        { PrefKeys.TierGameCountList, """[{"TierId":1,"WinCount":-3,"TotalCount":-1}]""", "tier games", 0 },
        { PrefKeys.ChalkSaveDataList, """[{"Id":90002,"Count":-6}]""", "chalks", 0 },
        { PrefKeys.CueSaveDataList, """[{"Id":31001,"Level":-4,"Piece":-2,"Durability":-1}]""", "cue pieces", 0 },
        { PrefKeys.CueSaveDataList, """[{"Id":31001,"Level":-4,"Piece":-2,"Durability":-1}]""", "cue level", 0 },
        { PrefKeys.LeagueRecordData, """{"prevSeason":"","prevLeagueId":1,"prevRank":-1,"prevScore":-5,"playedCount":-2}""", "league record", 0 },
        { PrefKeys.LeagueMedalDataList, """[{"LeagueId":1,"MedalCount":-1,"ChampoinCount":-2}]""", "medals", 0 },
        { PrefKeys.SurpriseBoxStatusArray, """[{"Id":1,"Count":-3}]""", "old surprise boxes", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_number_out_of_its_range_is_clamped_and_logged(string key, object stored, string what, long expected)
    {
        // The write bypasses the running game, so the restart has to follow before anything is
        // read.
        StoreByHand(key, stored);
        Game.Restart();

        long loaded = Read(what);

        // The marker can't hide a real result, because no range in the table reaches below 0.
        Assert.Equal(expected == -1 ? PoolPassStaticData.Load().MaxRank : expected, loaded);
        // Key and reason must be in the same line, so a message about another value doesn't count.
        Assert.Contains(Game.LogLines, line => line.Contains(key) && line.Contains("out of range"));
    }

    /// <summary>
    /// A number in another form is used without a message, as with the text 12450. "3e9" is first
    /// read as a number and then clamped, which is logged as out of range. What holds no number
    /// falls back to the default, 250 for coins and 0 for the sum spent, and is logged as damaged.
    /// The last column is the word expected in the log, or null for silence.
    /// </summary>
    public static TheoryData<string, object, string, long, string?> OtherTypes => new()
    {
        { PrefKeys.Coin, "12450", "coins", 12_450, null },
        { PrefKeys.Coin, 12_450.0, "coins", 12_450, null },
        { PrefKeys.Coin, "3e9", "coins", int.MaxValue, "out of range" },
        { PrefKeys.Coin, "lots", "coins", 250, "damaged" },
        { PrefKeys.Coin, new byte[] { 1, 2 }, "coins", 250, "damaged" },
        { PrefKeys.Coin, DBNull.Value, "coins", 250, "damaged" },
        { PrefKeys.Cash, "86", "cash", 86, null },
        { PrefKeys.IapSum, "4.99", "spent", 4, null },
        { PrefKeys.IapSum, "free", "spent", 0, "damaged" },
        { PrefKeys.GoldenShotCount, "-2", "golden shots", 0, "out of range" },
    };

    [Theory]
    [MemberData(nameof(OtherTypes))]
    public void A_number_stored_as_another_type_reads_as_the_number_it_holds_or_else_is_logged_as_damaged(
        string key, object stored, string what, long expected, string? logged)
    {
        StoreByHand(key, stored);
        Game.Restart();

        Assert.Equal(expected, Read(what));
        // Narrowed to messages about this key's stored value, so that other lines logged during
        // the start don't disturb the check for silence.
        string[] told = [.. Game.LogLines.Where(line => line.Contains($"stored value of {key}"))];
        if (logged is null)
            Assert.Empty(told);
        else
            Assert.Contains(told, line => line.Contains(logged));
    }

    /// <summary>
    /// Returns the loaded value with the given name. Where several numbers belong to one record it
    /// returns the lowest, which is 0 only if none of them stayed negative. The sum spent is cut to
    /// whole units, so 4.99 reads as 4.
    /// </summary>
    static long Read(string what)
    {
        PlayerSavedData profile = GetLocalData();
        // The record is fetched once by "is var", which matches any value, so the empty list after
        // the colon is never used. A name not listed throws, and a misspelt row can't pass
        // unnoticed.
        return what switch
        {
            "coins" => GetCurrentCoin(),
            "cash" => GetCurrentCash(),
            "purchases" => GetIapCount(),
            "spent" => (long)GetIapSum(),
            "surprise boxes" => profile.SurpriseBoxCount,
            "lucky shots" => GetLuckyShotPlayCount(),
            "golden shots" => GetGoldenShotCount(),
            "pass level" => GetCurrentPoolPassSavedData()!.passVIPLevel,
            "pass rank" => GetCurrentPoolPassSavedData()!.rank,
            "pass points" => GetCurrentPoolPassSavedData()!.point,
            "record" => Lowest(GetGameRecordData() is var record
                ? [record.GameCount, record.GameWinCount, record.GameWinInARow, record.PotBallCount, record.CoinEarned] : []),
            "experience" => Math.Min(profile.ExpData.MarkExp, profile.ExpData.CurrentExp),
            "tier games" => Lowest(profile.TierGameCountList.SelectMany(tier => new[] { tier.WinCount, tier.TotalCount })),
            "chalks" => profile.ChalkSaveDataList.Single(chalk => chalk.Id == 90002).Count,
            "cue pieces" => Lowest(profile.CueSaveDataList.Where(cue => cue.Id == 31001).SelectMany(cue => new[] { cue.Piece, cue.Durability })),
            "cue level" => profile.CueSaveDataList.Single(cue => cue.Id == 31001).Level,
            "league record" => Lowest([GetLeagueRecordData().prevRank, GetLeagueRecordData().prevScore, GetLeagueRecordData().playedCount]),
            "medals" => Lowest(profile.LeagueMedalDataList.SelectMany(medal => new[] { medal.MedalCount, medal.ChampoinCount })),
            "old surprise boxes" => Lowest(profile.SurpriseBoxStatusArray.OfType<SurpriseBoxStatus>().Select(box => box.Count)),
            _ => throw new ArgumentException(what),
        };
    }

    /// <summary>
    /// Min throws on an empty sequence, so a record dropped while loading fails the test instead of
    /// passing as 0.
    /// </summary>
    static long Lowest(IEnumerable<int> counts) => counts.Min();

    /// <summary>Writes straight into the file, as a hand edit does, so that values no setter takes can be stored.</summary>
    void StoreByHand(string key, object value)
    {
        // Without pooling, disposing the connection closes the file and leaves no handle open for
        // the restart to meet.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Game.DataFolder, Prefs.FileName)};Pooling=false");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        // No columns are named, so the table must have exactly two, with the key first. An
        // existing row with the same key is replaced.
        command.CommandText = "INSERT OR REPLACE INTO prefs VALUES ($key, $value)";
        command.Parameters.AddWithValue("$key", key);
        // The .NET type decides how the value is bound: long as integer, double as real, string as
        // text, byte[] as blob and DBNull as null. The rows rely on this, so 12_450.0 and 12450L
        // are different cases.
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }
}
