/*
 * Clamps the numbers in LocalData and logs each one that had to change. KeepNumbersInRange is the
 * entry: it treats the single counts itself, then hands over to the helpers for records, items and
 * the pass, and nearly all values go through InRange. Results are put back into LocalData only,
 * not into the preferences. The records and lists must already be there, because the helpers read
 * them without null checks; GetCount serves the loaders, which run before that.
 */
namespace Kolvarine.Game.Profile;

// The numbers of the profile, each brought into its range as it is read: a hand edit, a damaged file or the server can hold
// anything. What is stored stays as it is until the next change writes the value in range.
public static partial class ApplicationModel
{
    /// <summary>A count stored as a preference of its own; one beyond an int's range is clamped and logged too.</summary>
    static int GetCount(string key, int fallback = 0) => InRange(key, Prefs.GetLong(key, fallback), 0, int.MaxValue);

    /// <summary>
    /// For values already read as an int, where only a negative one can be out of range: -5 becomes
    /// 0.
    /// </summary>
    static int Count(string key, int value) => InRange(key, value, 0, int.MaxValue);

    /// <summary>
    /// The bounds must lie within an int, or the final cast would cut the value, and min must not
    /// exceed max, or Clamp throws. With bounds 0 and int.MaxValue, 3000000000 is read as
    /// 2147483647.
    /// </summary>
    static int InRange(string key, long value, long min, long max)
    {
        long clamped = Math.Clamp(value, min, max);
        if (clamped != value)
            Log.Error($"the stored value of {key} is out of range: {value}, read as {clamped}");

        return (int)clamped;
    }

    static void KeepNumbersInRange()
    {
        LocalData.CurrentCoin = Count(PrefKeys.Coin, LocalData.CurrentCoin);
        LocalData.CurrentCash = Count(PrefKeys.Cash, LocalData.CurrentCash);
        LocalData.IapCount = Count(PrefKeys.IapCount, LocalData.IapCount);
        LocalData.SurpriseBoxCount = Count(PrefKeys.SurpriseBoxCount, LocalData.SurpriseBoxCount);
        LocalData.LuckyShotPlayCount = Count(PrefKeys.LuckyShotPlayCount, LocalData.LuckyShotPlayCount);
        LocalData.GoldenShotPlayCount = Count(PrefKeys.GoldenShotPlayCount, LocalData.GoldenShotPlayCount);
        LocalData.GoldenShotCount = Count(PrefKeys.GoldenShotCount, LocalData.GoldenShotCount);
        // Written as a negation so that NaN is caught as well: it fails every comparison, and a
        // plain test for less than 0 would let it through.
        if (!(LocalData.IapSum >= 0))
        {
            Log.Error($"the stored value of {PrefKeys.IapSum} is out of range: {LocalData.IapSum}, read as 0");
            LocalData.IapSum = 0;
        }

        KeepRecordsInRange();
        KeepItemsInRange();
        KeepPassInRange();
    }

    static void KeepRecordsInRange()
    {
        PlayerGameRecordData games = LocalData.GameRecordData;
        string key = PrefKeys.PlayerRecord;
        // Builds a new record instead of changing the old one, so a reference taken earlier still
        // shows the old numbers. The arguments go by position and must keep the constructor's
        // order.
        LocalData.GameRecordData = new(
            Count(key, games.GameCount), Count(key, games.GameWinCount), Count(key, games.GameWinInARow),
            Count(key, games.PotBallCount), Count(key, games.CoinEarned));

        PlayerExpData exp = LocalData.ExpData;
        // Replaces the object that PlayerExp works on, so loadPlayerExp must follow. The list of
        // collected rewards is carried over as it is.
        LocalData.ExpData = new(Count(PrefKeys.PlayerExp, exp.MarkExp), Count(PrefKeys.PlayerExp, exp.CurrentExp), exp.RewardOwenedList);

        // These objects are changed in place, so dictionaries that already index them stay valid.
        foreach (TierGameCount tier in LocalData.TierGameCountList)
            (tier.WinCount, tier.TotalCount) = (Count(PrefKeys.TierGameCountList, tier.WinCount), Count(PrefKeys.TierGameCountList, tier.TotalCount));

        LeagueRecordData league = LocalData.LeagueRecord;
        key = PrefKeys.LeagueRecordData;
        // OfType drops null seasons, and a season without a name gets an empty one. The earlier
        // season's name and league id pass through unchecked.
        LocalData.LeagueRecord = new(
            league.prevSeason, league.prevLeagueId, Count(key, league.prevRank), Count(key, league.prevScore), Count(key, league.playedCount),
            [.. league.seasons.OfType<LeagueSeasonScore>().Select(played => played with { season = played.season ?? "", score = Count(key, played.score) })]);

        foreach (LeagueMedalData medals in LocalData.LeagueMedalDataList)
        {
            medals.MedalCount = Count(PrefKeys.LeagueMedalDataList, medals.MedalCount);
            medals.ChampoinCount = Count(PrefKeys.LeagueMedalDataList, medals.ChampoinCount);
        }
    }

    static void KeepItemsInRange()
    {
        foreach (CueSaveData cue in LocalData.CueSaveDataList)
        {
            cue.Level = Count(PrefKeys.CueSaveDataList, cue.Level);
            cue.Piece = Count(PrefKeys.CueSaveDataList, cue.Piece);
            cue.Durability = Count(PrefKeys.CueSaveDataList, cue.Durability);
        }

        foreach (ChalkSaveData chalk in LocalData.ChalkSaveDataList)
            chalk.Count = Count(PrefKeys.ChalkSaveDataList, chalk.Count);

        // Empty slots are null and are skipped. The difference is passed on, not the count: a
        // stored -3 is read as 0, so 3 is added.
        foreach (SurpriseBoxStatus box in LocalData.SurpriseBoxStatusArray.OfType<SurpriseBoxStatus>())
            box.AddCount(Count(PrefKeys.SurpriseBoxStatusArray, box.Count) - box.Count);
    }

    /// <summary>The level indexes the table of box speed-ups, and the rank the track's rows.</summary>
    static void KeepPassInRange()
    {
        PoolPassStaticData table = PoolPassStaticData.Load();
        foreach ((string key, PoolPassSavedData progress) in PassRecords())
        {
            // Both ends are allowed: the level may equal the length of the table, and the rank
            // starts at 1, not 0. MaxRank must be at least 1, or Clamp throws.
            progress.passVIPLevel = InRange(key, progress.passVIPLevel, 0, table.VIPBoxTimeFaster.Length);
            progress.rank = InRange(key, progress.rank, 1, table.MaxRank);
            progress.point = Count(key, progress.point);
        }
    }
}
