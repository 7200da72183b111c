namespace Kolvarine.Game.Profile;

/// <summary>What all cues of one grade share.</summary>
public sealed class CueGradeSettingData
{
    public int Grade { get; init; }

    public string GradeName { get; init; } = "";

    /// <summary>A <see cref="CueKind"/>.</summary>
    public int Type { get; init; }

    public string TypeName { get; init; } = "";

    /// <summary>Full durability.</summary>
    public int Energy { get; init; }

    public int BasicRechargeCost { get; init; }

    public int LevelRechargeCost { get; init; }

    public int MaxLevel { get; init; }

    /// <summary>Entry i is the pieces needed to leave level i; entry 0 unlocks the cue.</summary>
    public int[] UpgradePieceList { get; init; } = [];

    /// <summary>Entry i is the coins needed to leave level i.</summary>
    public int[] UpgradeCoinList { get; init; } = [];

    /// <summary>What a piece beyond the top level becomes: 1 coins, 2 cash, otherwise nothing.</summary>
    public int ExtraType { get; init; }

    public int ExtraNumber { get; init; }
}
