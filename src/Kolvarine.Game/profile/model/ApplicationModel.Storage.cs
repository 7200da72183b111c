/*
 * Moves the whole profile between preferences and memory. loadPlayerLocalData starts an empty
 * LocalData, lets one loader per topic fill its members, then has the defaults complete what was
 * missing. WriteProfile goes the other way and stores a given profile under the same keys. A new
 * member therefore needs a loader, a line in WriteProfile and, if it is a record, a default for
 * the case that nothing is stored.
 */
namespace Kolvarine.Game.Profile;

// How the profile maps to its preference keys. Records that are missing read as null until the defaults complete them.
public static partial class ApplicationModel
{
    /// <summary>
    /// Only the fallback for a missing coin key; a player who has spent everything keeps the stored
    /// 0.
    /// </summary>
    const int StartingCoins = 250;

    static void loadPlayerLocalData()
    {
        // Comes first, because the loaders write their results into this object. They do not read
        // each other's results, so their order among themselves is free.
        LocalData = new();
        loadPlayerModifyData();
        loadPlayerRegisterData();
        loadCoinData();
        loadCashData();
        loadRecordData();
        loadCurrentIds();
        loadExpData();
        loadTierGameCountList();
        loadTierScoreDataList();
        loadTierBoxStatus();
        loadSurpriseBoxStatus();
        loadPoolPassInfoDatas();
        loadCueSavedData();
        loadChalkSavedData();
        loadLeagueRecordData();
        loadLeagueMedalDataList();
        loadIapStatus();
        loadTrialCueStatus();
        loadLuckyShotStatus();
        loadDeleteData();

        // Runs after all the loaders, since ReadInto leaves null where nothing was stored. Code
        // that expects complete records, such as the conversion below, belongs after this call.
        setPlayerDataAsDefault();
        convertSurpriseBoxToCash();
    }

    /// <summary>
    /// Kept apart from LocalData, with a fallback of its own, so it does not depend on the
    /// defaults. WriteProfile does not store it.
    /// </summary>
    static void loadPlayerModifyData() => ModifyData = GetValue(PrefKeys.PlayerModifyData, new PlayerModifyData());

    static void loadPlayerRegisterData() => LocalData.RegisterTimestamp = GetTime(PrefKeys.RegisterTimestamp);

    /// <summary>
    /// GetCount already clamps here, so a negative or oversized balance never enters LocalData by
    /// this path.
    /// </summary>
    static void loadCoinData() => LocalData.CurrentCoin = GetCount(PrefKeys.Coin, StartingCoins);

    static void loadCashData() => LocalData.CurrentCash = GetCount(PrefKeys.Cash);

    static void loadRecordData() => ReadInto(out LocalData.GameRecordData, PrefKeys.PlayerRecord);

    /// <summary>
    /// The ids are taken as stored, without a look at the tables; for the avatar, GetAvatarData
    /// handles an unknown one.
    /// </summary>
    static void loadCurrentIds()
    {
        LocalData.CurrentCueId = GetInt(PrefKeys.CurrentCueId, DefaultCueId);
        LocalData.CurrentIconId = GetInt(PrefKeys.CurrentIconId, DefaultAvatarId);
        LocalData.CurrentChalkId = GetInt(PrefKeys.CurrentChalkId, DefaultChalkId);
    }

    static void loadExpData() => ReadInto(out LocalData.ExpData, PrefKeys.PlayerExp);

    static void loadTierGameCountList() => ReadInto(out LocalData.TierGameCountList, PrefKeys.TierGameCountList);

    static void loadTierScoreDataList() => ReadInto(out LocalData.TierScoreDataList, PrefKeys.TierScoreDataList);

    static void loadTierBoxStatus()
    {
        ReadInto(out LocalData.TierBoxStatusArray, PrefKeys.TierBoxStatusArray);
        LocalData.TierBoxRandomIndex = GetInt(PrefKeys.TierBoxRandomIndex);
    }

    static void loadSurpriseBoxStatus()
    {
        ReadInto(out LocalData.SurpriseBoxStatusArray, PrefKeys.SurpriseBoxStatusArray);
        // A profile without a stored count starts with one box, not none.
        LocalData.SurpriseBoxCount = GetCount(PrefKeys.SurpriseBoxCount, 1);
    }

    /// <summary>
    /// The lists hold ids and progress only. mergePlayerIconDatas later turns the owned avatar ids
    /// into rows.
    /// </summary>
    static void loadPoolPassInfoDatas()
    {
        ReadInto(out LocalData.PoolPassSavedInfoList, PrefKeys.PoolPassSavedInfoList);
        ReadInto(out LocalData.PoolPassCupOwnedList, PrefKeys.PoolPassCupOwnedList);
        ReadInto(out LocalData.PoolPassAvatarOwnedList, PrefKeys.PoolPassAvatarOwnedList);
        ReadInto(out LocalData.CurrentPoolPass, PrefKeys.CurrentPoolPass);
    }

    static void loadCueSavedData() => ReadInto(out LocalData.CueSaveDataList, PrefKeys.CueSaveDataList);

    static void loadChalkSavedData() => ReadInto(out LocalData.ChalkSaveDataList, PrefKeys.ChalkSaveDataList);

    static void loadLeagueRecordData() => ReadInto(out LocalData.LeagueRecord, PrefKeys.LeagueRecordData);

    static void loadLeagueMedalDataList() => ReadInto(out LocalData.LeagueMedalDataList, PrefKeys.LeagueMedalDataList);

    static void loadIapStatus()
    {
        LocalData.IapCount = GetCount(PrefKeys.IapCount);
        // Unlike the count above, the sum is read unchecked; KeepNumbersInRange replaces a
        // negative sum or NaN with 0.
        LocalData.IapSum = GetFloat(PrefKeys.IapSum);
        ReadInto(out LocalData.IapDeliveredList, PrefKeys.IapDeliveredList);
        ReadInto(out LocalData.IapDeliveredProducts, PrefKeys.IapDeliveredProducts);
    }

    static void loadTrialCueStatus() => LocalData.TrialCueStatus = GetInt(PrefKeys.TrialCueStatus);

    /// <summary>
    /// The play counts pass through GetCount, while the status and the copy mark are records and
    /// may be null until the defaults run.
    /// </summary>
    static void loadLuckyShotStatus()
    {
        LocalData.LuckyShotTimestamp = GetTime(PrefKeys.LuckyShotTimestamp);
        LocalData.LuckyShotPlayCount = GetCount(PrefKeys.LuckyShotPlayCount);
        LocalData.GoldenShotPlayCount = GetCount(PrefKeys.GoldenShotPlayCount);
        LocalData.GoldenShotCount = GetCount(PrefKeys.GoldenShotCount);
        ReadInto(out LocalData.GoldenShotStatus, PrefKeys.GoldenShotStatus);
        ReadInto(out LocalData.CopyMark, PrefKeys.CopyMark);
    }

    static void loadDeleteData() => LocalData.DeleteTimestamp = GetTime(PrefKeys.DeleteTimestamp);

    /// <summary>
    /// The out argument lets T be inferred from the target, so a loader names only the member and
    /// its key. It also means that the members must stay fields, because C# does not accept a
    /// property as an out argument.
    /// </summary>
    static void ReadInto<T>(out T member, string key) => member = GetValue<T>(key);

    /// <summary>
    /// Stores the members of the given profile, which need not be LocalData. Memory is not touched,
    /// so a different profile takes effect only after loadPlayerLocalData reads the keys again.
    /// Each key must be the one its loader uses, and the types must match, or the value is lost at
    /// the next load.
    /// </summary>
    static void WriteProfile(PlayerSavedData profile)
    {
        SetInt(PrefKeys.Coin, profile.CurrentCoin);
        SetInt(PrefKeys.Cash, profile.CurrentCash);
        SetValue(PrefKeys.PlayerRecord, profile.GameRecordData);
        SetValue(PrefKeys.PlayerExp, profile.ExpData);
        SetInt(PrefKeys.CurrentIconId, profile.CurrentIconId);
        SetInt(PrefKeys.CurrentCueId, profile.CurrentCueId);
        SetInt(PrefKeys.CurrentChalkId, profile.CurrentChalkId);
        SetValue(PrefKeys.TierGameCountList, profile.TierGameCountList);
        SetValue(PrefKeys.TierScoreDataList, profile.TierScoreDataList);
        SetInt(PrefKeys.TierBoxRandomIndex, profile.TierBoxRandomIndex);
        SetValue(PrefKeys.TierBoxStatusArray, profile.TierBoxStatusArray);
        SetValue(PrefKeys.SurpriseBoxStatusArray, profile.SurpriseBoxStatusArray);
        SetInt(PrefKeys.SurpriseBoxCount, profile.SurpriseBoxCount);
        SetValue(PrefKeys.CueSaveDataList, profile.CueSaveDataList);
        SetValue(PrefKeys.ChalkSaveDataList, profile.ChalkSaveDataList);
        SetValue(PrefKeys.LeagueMedalDataList, profile.LeagueMedalDataList);
        SetValue(PrefKeys.LeagueRecordData, profile.LeagueRecord);
        SetValue(PrefKeys.PoolPassSavedInfoList, profile.PoolPassSavedInfoList);
        SetValue(PrefKeys.PoolPassCupOwnedList, profile.PoolPassCupOwnedList);
        SetValue(PrefKeys.PoolPassAvatarOwnedList, profile.PoolPassAvatarOwnedList);
        SetValue(PrefKeys.CurrentPoolPass, profile.CurrentPoolPass);
        // Times are written with SetFloat and read back with GetTime, here and for the two other
        // timestamps below, so the two calls must be changed together.
        SetFloat(PrefKeys.DeleteTimestamp, profile.DeleteTimestamp);
        SetInt(PrefKeys.IapCount, profile.IapCount);
        SetFloat(PrefKeys.IapSum, profile.IapSum);
        SetValue(PrefKeys.IapDeliveredList, profile.IapDeliveredList);
        SetValue(PrefKeys.IapDeliveredProducts, profile.IapDeliveredProducts);
        SetInt(PrefKeys.TrialCueStatus, profile.TrialCueStatus);
        SetFloat(PrefKeys.RegisterTimestamp, profile.RegisterTimestamp);
        SetFloat(PrefKeys.LuckyShotTimestamp, profile.LuckyShotTimestamp);
        SetInt(PrefKeys.LuckyShotPlayCount, profile.LuckyShotPlayCount);
        SetInt(PrefKeys.GoldenShotPlayCount, profile.GoldenShotPlayCount);
        SetInt(PrefKeys.GoldenShotCount, profile.GoldenShotCount);
        SetValue(PrefKeys.GoldenShotStatus, profile.GoldenShotStatus);
        SetValue(PrefKeys.CopyMark, profile.CopyMark);
    }

    /// <summary>
    /// Removes the stored profile only; LocalData keeps its values until the next load, and any
    /// save in between writes its key again.
    /// </summary>
    static void deleteLocalDataPrefs() => DeleteKeys(PrefKeys.ProfileGroup);

    static void deleteNativeDataPrefs() => DeleteKeys(PrefKeys.DeviceGroup);

    /// <summary>
    /// Deletes just the keys listed, so a new preference has to be put into one of the groups in
    /// PrefKeys to be removed with them.
    /// </summary>
    static void DeleteKeys(IEnumerable<string> keys)
    {
        foreach (string key in keys)
            Prefs.DeleteKey(key);
    }
}
