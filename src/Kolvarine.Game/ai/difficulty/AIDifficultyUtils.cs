/*
 * Converts between ids and levels by an offset of 10000, and counts the other two results in steps
 * above EasiestId, 9999.
 */
namespace Kolvarine.Game.AI;

/// <summary>What follows from a difficulty's id.</summary>
public static class AIDifficultyUtils
{
    public const int MaxLevel = 7;
    public const int EasiestId = LevelZeroId - 1;
    public const int HardestId = LevelZeroId + MaxLevel;

    const int LevelZeroId = 10000;
    const float SpeedPerLevel = 0.25f;

    public static int IdToLevel(int id) => id - LevelZeroId;

    public static int LevelToId(int level) => level + LevelZeroId;

    /// <summary>
    /// Zero at EasiestId; HardestId gives (10007 - 9999) * 0.25 = 2.
    /// </summary>
    public static float IdToAddMaxVelExtra(int id) => (id - EasiestId) * SpeedPerLevel;

    public static int IdToTimeCalNumber(int id) => id - EasiestId;
}
