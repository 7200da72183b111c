namespace Kolvarine.Game.Profile;

/// <summary>A cue: its grade, its table row and what the player has of it, with the stats of this level and the next.</summary>
public sealed class CueSkinData
{
    const int SortGroupSize = 100000;

    public CueSkinData(CueGradeSettingData settingData, CueParameterData parameterData, CueSaveData? saveData = null)
    {
        (this.settingData, this.parameterData, this.saveData) = (settingData, parameterData, saveData);
        calculateCurrentParamater();
    }

    /// <summary>A snapshot with a save record of its own, for a pop to count up from.</summary>
    public CueSkinData(CueSkinData other)
        : this(other.settingData, other.parameterData, other.CopySaveData())
    {
    }

    public CueGradeSettingData settingData { get; }

    public CueParameterData parameterData { get; private set; }

    /// <summary>Null until the player first gets the cue or a piece of it.</summary>
    public CueSaveData? saveData { get; private set; }

    public int Id => parameterData.Id;

    public string Name => parameterData.Name;

    public int Grade => settingData.Grade;

    public string GradeName => settingData.GradeName;

    public string TypeName => settingData.TypeName;

    public int MaxLevel => settingData.MaxLevel;

    public int Level => saveData?.Level ?? 0;

    public int Piece => saveData?.Piece ?? 0;

    public int Durability => saveData?.Durability ?? 0;

    public bool HasTime => saveData?.UseEndTime > TimeUtils.UTCCurrent();

    /// <summary>The collection lists the largest first.</summary>
    public int CompareId => Id + SortGroupSize * settingData.Type switch
    {
        CueKind.Standard => Grade == CueGrades.Timed ? 5 : 1,
        CueKind.Victory => 2,
        CueKind.Surprise => 3,
        var kind => kind,
    };

    public int Force { get; private set; }

    public int Aim { get; private set; }

    public int Spin { get; private set; }

    public int Time { get; private set; }

    /// <summary>The coins that a recharge costs.</summary>
    public int DurabilityCoin { get; private set; }

    public int UpgradePiece { get; private set; }

    public int UpgradeCoin { get; private set; }

    public int UpgradeForce { get; private set; }

    public int UpgradeAim { get; private set; }

    public int UpgradeSpin { get; private set; }

    public int UpgradeTime { get; private set; }

    public void FreshCurrent() => calculateCurrentParamater();

    public void SetSaveData(CueSaveData? record)
    {
        saveData = record;
        calculateCurrentParamater();
    }

    public void FreshPrarmData(CueParameterData row)
    {
        parameterData = row;
        calculateCurrentParamater();
    }

    public int[] GetCurrentDurabilityParams() => [Force, Aim, Spin, Time];

    internal CueSaveData NewSaveData(int level) => new(Id, level, piece: 0, settingData.Energy, autoDurability: true, useEndTime: 0);

    // A pass's cue may bring fewer entries than its grade has levels; the last one then holds.
    static int Entry(IReadOnlyList<int> list, int index) => list.Count == 0 ? 0 : list[Math.Min(index, list.Count - 1)];

    CueSaveData CopySaveData() =>
        saveData is null ? NewSaveData(level: 0) : new(saveData.Id, Level, Piece, Durability, saveData.AutoDurability, useEndTime: 0);

    void calculateCurrentParamater()
    {
        int level = Math.Clamp(Level, 0, MaxLevel);
        bool isTop = level == MaxLevel;
        (Force, Aim, Spin, Time) = StatsAt(level);
        (UpgradeForce, UpgradeAim, UpgradeSpin, UpgradeTime) = StatsAt(isTop ? level : level + 1);
        DurabilityCoin = level == 0 ? 0 : settingData.BasicRechargeCost + (level - 1) * settingData.LevelRechargeCost;
        UpgradePiece = isTop ? 0 : Entry(settingData.UpgradePieceList, level);
        UpgradeCoin = isTop ? 0 : Entry(settingData.UpgradeCoinList, level);
    }

    (int Force, int Aim, int Spin, int Time) StatsAt(int level)
    {
        int Stat(List<int> byLevel) => level == 0 ? 0 : Entry(byLevel, level - 1);

        return (Stat(parameterData.ForceList), Stat(parameterData.AimList), Stat(parameterData.SpinList), Stat(parameterData.TimeList));
    }
}
