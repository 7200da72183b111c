namespace Kolvarine.Game.Profile;

/// <summary>
/// The whole profile, as the game server stores it; on the device each member has a preference key of its own.
/// A new or downloaded record may lack any member. <see cref="ApplicationModel.LocalData"/> has been completed.
/// </summary>
public sealed class PlayerSavedData
{
    public int CurrentCoin;
    public int CurrentCash;
    public PlayerGameRecordData GameRecordData = null!;
    public PlayerExpData ExpData = null!;
    public int CurrentIconId;
    public int CurrentCueId;
    public int CurrentChalkId;
    public List<TierGameCount> TierGameCountList = null!;
    public List<TierScoreData> TierScoreDataList = null!;
    public int TierBoxRandomIndex;
    public TierBoxStatus?[] TierBoxStatusArray = null!;
    public SurpriseBoxStatus?[] SurpriseBoxStatusArray = null!;
    public List<CueSaveData> CueSaveDataList = null!;
    public List<LeagueMedalData> LeagueMedalDataList = null!;
    public LeagueRecordData LeagueRecord = null!;
    public List<PoolPassSavedInfo> PoolPassSavedInfoList = null!;
    public List<int> PoolPassAvatarOwnedList = null!;
    public List<string> PoolPassCupOwnedList = null!;
    public PoolPassSavedData? CurrentPoolPass;
    public List<ChalkSaveData> ChalkSaveDataList = null!;
    public long DeleteTimestamp;
    public int IapCount;
    public float IapSum;

    /// <summary>The store's ids of the purchases whose goods this profile holds, so that a store handing one over again is only answered.</summary>
    public List<string> IapDeliveredList = null!;

    /// <summary>
    /// The product of each of those purchases, by its id, as far as it is known (an older version noted none), so that a
    /// profile which replaces this one can be paid what it lacks of them.
    /// </summary>
    public Dictionary<string, string> IapDeliveredProducts = null!;
    public int TrialCueStatus;
    public long RegisterTimestamp;
    public int SurpriseBoxCount;
    public long LuckyShotTimestamp;
    public int LuckyShotPlayCount;
    public int GoldenShotPlayCount;
    public int GoldenShotCount;
    public bool[] GoldenShotStatus = null!;

    /// <summary>Which copy sent from this device's line of the profile this is; none before the first one.</summary>
    public ProfileCopyMark? CopyMark;

    // Copies of what PlayerModifyData holds.
    public string? userName;
    public float modifytime;
    public string? uid;
    public string? unionId;
    public string? unionPlatform;

    // The server's own; it is only carried along.
    public string? _id;

    public override string ToString() => Json.Write(this);
}
