/*
 * Keeps the state of the daily lucky shot and of the golden shots with their four rings. The seed
 * and index of the layout order have properties and keys of their own, which
 * loadLuckyShotDataStatus reads, while the timestamps, counts and rings live in LocalData. Methods
 * that change a value also write its key at once.
 */
namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    public const int GoldenRingCount = 4;

    const int LastLuckyShotSeed = 99;

    /// <summary>Seeds the shuffle of the layouts' order.</summary>
    public static int LuckyShotRandomSeed => luckyShotRandomSeed;

    /// <summary>The position in that order.</summary>
    public static int LuckyShotDataIndex => luckyShotDataIndex;

    static int luckyShotRandomSeed { get => Loaded(ref field); set; }

    static int luckyShotDataIndex { get => Loaded(ref field); set; }

    /// <summary>
    /// Draws from 1 up, because loadLuckyShotDataStatus takes a stored 0 to mean that no seed was
    /// drawn yet.
    /// </summary>
    public static int GenerateRandomSeed() =>
        luckyShotRandomSeed = Stored(PrefKeys.LuckyShotRandomSeed, Rng.Range(1, LastLuckyShotSeed + 1));

    public static void SetLuckShotDataIndex(int index) => luckyShotDataIndex = Stored(PrefKeys.LuckyShotDataIndex, index);

    /// <summary>
    /// Counts a full 86400 seconds from the last shot, not from midnight: one taken at 20:00 frees
    /// the next at 20:00 the day after. A timestamp of 0 means none was taken.
    /// </summary>
    public static bool CanTodayLuckyShot() =>
        LocalData.LuckyShotTimestamp <= 0 || TimeUtils.UTCCurrent() - LocalData.LuckyShotTimestamp >= TimeSpan.SecondsPerDay;

    /// <summary>Takes the day's free shot, which also starts a new set of golden rings.</summary>
    public static void MarkLuckyShot()
    {
        LocalData.LuckyShotTimestamp = StoredAsFloat(PrefKeys.LuckyShotTimestamp, TimeUtils.UTCCurrent());
        ResetGoldenShotStatus();
    }

    public static int GetLuckyShotPlayCount() => LocalData.LuckyShotPlayCount;

    public static void AddLuckShotPlayCount() => SetInt(PrefKeys.LuckyShotPlayCount, ++LocalData.LuckyShotPlayCount);

    public static int GetGoldenShotPlayCount() => LocalData.GoldenShotPlayCount;

    public static int GetGoldenShotCount() => LocalData.GoldenShotCount;

    public static bool HaveGoldenShotCount() => LocalData.GoldenShotCount > 0;

    public static void AddGoldenShotCount(int add) => SetInt(PrefKeys.GoldenShotCount, LocalData.GoldenShotCount += add);

    /// <summary>
    /// Takes one shot without checking the count, so HaveGoldenShotCount must hold beforehand.
    /// </summary>
    public static void UseGoldenShotCount()
    {
        AddGoldenShotCount(-1);
        SetInt(PrefKeys.GoldenShotPlayCount, ++LocalData.GoldenShotPlayCount);
    }

    public static void ResetGoldenShotStatus() =>
        SetValue(PrefKeys.GoldenShotStatus, LocalData.GoldenShotStatus = new bool[GoldenRingCount]);

    /// <summary>Marks a ring as hit; 0 is the innermost.</summary>
    /// <returns>Whether that completed the set, which then starts anew.</returns>
    public static bool SetGoldenShotStatus(int index)
    {
        if (index is < 0 or >= GoldenRingCount)
            return false;

        // The index is within bounds because setPlayerDataAsDefault sizes the array to
        // GoldenRingCount. With rings 0, 1 and 3 hit, index 2 returns true and four unhit rings
        // are stored.
        LocalData.GoldenShotStatus[index] = true;
        bool isComplete = LocalData.GoldenShotStatus.All(hit => hit);
        if (isComplete)
            ResetGoldenShotStatus();
        else
            SetValue(PrefKeys.GoldenShotStatus, LocalData.GoldenShotStatus);

        return isComplete;
    }

    static void loadLuckyShotDataStatus()
    {
        luckyShotRandomSeed = GetInt(PrefKeys.LuckyShotRandomSeed);
        // A negative stored position starts over at 0.
        luckyShotDataIndex = Math.Max(GetInt(PrefKeys.LuckyShotDataIndex), 0);
        if (luckyShotRandomSeed == 0)
            GenerateRandomSeed();
    }
}
