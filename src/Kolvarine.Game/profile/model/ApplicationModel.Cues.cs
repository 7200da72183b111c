using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    public const int DefaultCueId = 31001;

    /// <summary>The cue that is rented instead of owned.</summary>
    public const int TimeCueId = 34001;

    public static int CurrentCueId => LocalData.CurrentCueId;

    public static void SetCurrentCueId(int id) => LocalData.CurrentCueId = Stored(PrefKeys.CurrentCueId, id);

    public static bool TryGetCueSkinDataById(int cue_id, [NotNullWhen(true)] out CueSkinData? data) =>
        CueSkinDataIdDict.TryGetValue(cue_id, out data);

    /// <param name="type">A <see cref="CueKind"/>.</param>
    public static List<CueSkinData> GetCueSkinDataListByType(int type) => CueSkinDataTypeDict[type];

    public static List<CueSkinData> GetTierSpecialCueSkinDataList(int tier_id) => CueSkinDataTierDict[tier_id];

    /// <summary>The reward cues of a tier and of all below it.</summary>
    public static List<CueSkinData> GetTierTotalCueSkinDataList(int tier_id) =>
        [.. Enumerable.Range(1, Math.Max(tier_id, 0)).SelectMany(GetTierSpecialCueSkinDataList)];

    /// <summary>0 for a cue that is no tier's reward.</summary>
    public static int GetCueSkinTierId(int cue_id) => CueSkinIdTierIdDict.GetValueOrDefault(cue_id);

    /// <summary>The usable cues, in the order the player first met them.</summary>
    public static List<CueSkinData> GetOwnedCueSkinDataList() =>
    [
        .. LocalData.CueSaveDataList
            .Select(record => CueSkinDataIdDict.GetValueOrDefault(record.Id))
            .OfType<CueSkinData>()
            .Where(cue => cue.Level > 0)
            .Distinct(),
    ];

    /// <summary>Enough pieces unlock a cue at once; higher levels are bought. At the top level pieces turn into currency.</summary>
    public static void AddCueSkinPiece(CueSkinData skin_data, int add)
    {
        CueSaveData record = RecordOf(skin_data);
        if (record.Level >= skin_data.MaxLevel)
        {
            PayForSparePieces(skin_data.settingData, add);
            return;
        }

        record.Piece += add;
        bool unlocks = record.Level == 0 && record.Piece >= skin_data.UpgradePiece;
        if (unlocks)
            (record.Level, record.Piece) = (1, record.Piece - skin_data.UpgradePiece);

        SaveCue(skin_data);
        if (!unlocks)
            return;

        EventManager.OnCueLevelChange(skin_data.Id);
        LogManager.LogCueUnlock(skin_data.Id);
    }

    /// <summary>The caller has already charged the price.</summary>
    public static void BuyCueSkin(CueSkinData skin_data)
    {
        if (skin_data.saveData is not null)
        {
            Log.Error("can not buy because it has been saved");
            return;
        }

        RecordOf(skin_data).Level = 1;
        SaveCue(skin_data);
        EventManager.OnCueLevelChange(skin_data.Id);
        LogManager.LogCuePurchase(skin_data.Id);
    }

    /// <summary>Spends the pieces. The caller has checked the level and the pieces, and charges the coins.</summary>
    public static void UpgradeCueSkin(CueSkinData skin_data)
    {
        CueSaveData record = RecordOf(skin_data);
        record.Level++;
        record.Piece -= skin_data.UpgradePiece;
        SaveCue(skin_data);
        LogManager.LogCueUpgrade(skin_data.Id, record.Level);
    }

    public static void RechargeCue(CueSkinData skin_data)
    {
        RecordOf(skin_data).Durability = skin_data.settingData.Energy;
        SaveCue(skin_data);
    }

    public static bool TryAutoRechargeCue(CueSkinData skinData)
    {
        int price = skinData.DurabilityCoin;
        if (skinData.saveData is not { AutoDurability: true } || (price > 0 && !ReduceCoin(price)))
            return false;

        RechargeCue(skinData);
        if (price > 0)
        {
            EventManager.OnCoinFresh();
            LogManager.LogConsumeCoin(price, "cue_autorecharge");
        }

        return true;
    }

    public static void ChangeCueAutoRecharge(CueSkinData skin_data)
    {
        RecordOf(skin_data).AutoDurability ^= true;
        SaveCue(skin_data);
    }

    /// <summary>Called for every strike. Cues do not wear, so it does nothing.</summary>
    public static void ReduceCueDurability(CueSkinData skin_data)
    {
    }

    /// <summary>Rents a cue for some seconds from now. Time left from an earlier rent is not added.</summary>
    public static void AddCueUseTime(CueSkinData cue_data, long useTime)
    {
        CueSaveData record = RecordOf(cue_data);
        record.Level = 1;
        record.UseEndTime = TimeUtils.UTCCurrent() + useTime;
        SaveCue(cue_data);
        Log.Info($"add time cue time {useTime} to timestamp {record.UseEndTime}");
    }

    public static void AddPoolPassCueSkin(CueParameterData parameterData)
    {
        if (TryGetCueSkinDataById(parameterData.Id, out CueSkinData? cue))
        {
            Log.Info($"Try Add But Fresh PoolPassCueSkin {parameterData.Id}");
            cue.FreshPrarmData(parameterData);
        }
        else if (CueGradeSettings.setting_data_dict.TryGetValue(parameterData.Grade, out CueGradeSettingData? grade))
        {
            Log.Info($"Add PoolPassCueSkin {parameterData.Id}");

            // The profile already has a record when the cue's description was lost and the server has now sent it again.
            CueSaveData? record = LocalData.CueSaveDataList.FindLast(saved => saved.Id == parameterData.Id);
            CueSkinDataIdDict[parameterData.Id] = cue = new CueSkinData(grade, parameterData, record);
            CueSkinDataTypeDict[grade.Type].Add(cue);
        }
        else
        {
            Log.Error($"pass cue {parameterData.Id} is skipped: there is no grade {parameterData.Grade}");
        }
    }

    static void mergeCueSkinDatas()
    {
        // The catalogue outlives a change of profile, and must not keep the former one's records.
        foreach (CueSkinData cue in CueSkinDataIdDict.Values)
            cue.SetSaveData(null);

        mergePoolPassCues();
        foreach (CueSaveData record in LocalData.CueSaveDataList)
        {
            if (TryGetCueSkinDataById(record.Id, out CueSkinData? cue))
                cue.SetSaveData(record);
            else
                Log.Warning($"can not find cue skin data {record.Id}");
        }

        checkTimeCueTimeUp();
        if (!CueSkinDataIdDict.ContainsKey(CurrentCueId))
            LocalData.CurrentCueId = DefaultCueId;
    }

    static void mergePoolPassCues() => LocalData.PoolPassSavedInfoList.ForEach(FreshCurrentPoolPassCue);

    static void checkTimeCueTimeUp()
    {
        if (CueSkinDataIdDict.GetValueOrDefault(TimeCueId) is not { saveData: { UseEndTime: not 0 } record, HasTime: false } cue)
            return;

        record.Level = 0;
        cue.FreshCurrent();
    }

    /// <summary>A cue's save record; one that has none is given a locked one.</summary>
    static CueSaveData RecordOf(CueSkinData cue)
    {
        if (cue.saveData is { } existing)
            return existing;

        CueSaveData record = cue.NewSaveData(level: 0);
        LocalData.CueSaveDataList.Add(record);
        cue.SetSaveData(record);
        return record;
    }

    static void PayForSparePieces(CueGradeSettingData grade, int pieces)
    {
        int amount = grade.ExtraNumber * pieces;
        if (amount < 1)
            return;

        if (grade.ExtraType == (int)GlobalEnums.RewardType.Coin)
            GrantCoins(amount, "piece_full");
        else if (grade.ExtraType == (int)GlobalEnums.RewardType.Cash)
            GrantCash(amount, "piece_full");
    }

    static void SaveCue(CueSkinData cue)
    {
        cue.FreshCurrent();
        SetValue(PrefKeys.CueSaveDataList, LocalData.CueSaveDataList);
    }
}
