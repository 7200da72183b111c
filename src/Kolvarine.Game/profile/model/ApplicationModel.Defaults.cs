/*
 * Fills the live profile in LocalData in place so that the rest of the class can walk its lists
 * without null checks. setPlayerDataAsDefault is the entry; FreshLocalDataByServerData calls it
 * once a server record has become LocalData. It copies the identity first, then runs one step per
 * group of data, and some steps read what earlier ones completed. convertSurpriseBoxToCash stands
 * apart from that run and writes its result to storage itself.
 */
namespace Kolvarine.Game.Profile;

// Completes a profile that is new, old or damaged. What is completed stays in memory until an operation next writes its key.
public static partial class ApplicationModel
{
    /// <summary>Earlier versions numbered cues and avatars below this.</summary>
    const int FirstCurrentId = 10000;

    /// <summary>Registration times are stored since this UTC second, so a profile without one is at least this old.</summary>
    const long RegisterTimeStoredSince = 1678767263;

    const int StartingCueDurability = 50;
    const int UnlimitedChalk = 9999999;
    const int CashPerOldSurpriseBox = 5;

    static readonly int[] surpriseBoxIds = [ItemIds.SurpriseBoxS, ItemIds.SurpriseBoxSS, ItemIds.SurpriseBoxSSS];

    /// <summary>
    /// Moves the hundreds of an old id up to the thousands: 203 becomes 203 + 2 * 900 + 30000 =
    /// 32003, and 1203 becomes 1203 + 12 * 900 = 12003. Ids from 3000 up pass unchanged, and old
    /// ids from 0 up land above that, so converting twice does no harm.
    /// </summary>
    public static int convertOldVersionCueId(int cue_id) => cue_id switch
    {
        <= 999 => cue_id + cue_id / 100 * 900 + 30000,
        <= 2999 => cue_id + cue_id / 100 * 900,
        _ => cue_id,
    };

    /// <summary>
    /// Adds the offset without looking at the id, so 5 gives 10005 but a second call gives 20005.
    /// Unlike the cue conversion, it must be given old ids only.
    /// </summary>
    public static int convertOldVersionAvatarId(int avatar_id) => avatar_id + FirstCurrentId;

    static void setPlayerDataAsDefault()
    {
        // Must come first, because EstimateRegisterTime reads the modifytime that this copies from
        // ModifyData.
        CopyIdentityToProfile();
        if (LocalData.RegisterTimestamp <= 0)
            EstimateRegisterTime();

        // An old avatar id is replaced by the default here, not converted.
        if (LocalData.CurrentIconId < FirstCurrentId)
            LocalData.CurrentIconId = DefaultAvatarId;

        // Has to be set before CompleteTiers, which derives default levels from it.
        LocalData.GameRecordData ??= new(0, 0, 0, 0, 0);
        LocalData.ExpData ??= new(0, 0, []);
        CompleteTiers();
        CompleteBoxes();
        CompleteCues();
        CompleteChalks();
        CompleteLeagues();
        CompletePasses();
        LocalData.IapDeliveredList = WithoutGaps(LocalData.IapDeliveredList);
        LocalData.IapDeliveredProducts ??= [];
        // A null array becomes four unhit rings; a shorter one is padded with false and a longer
        // one cut, keeping the hits at their places.
        Array.Resize(ref LocalData.GoldenShotStatus, GoldenRingCount);
        KeepNumbersInRange();
    }

    static void EstimateRegisterTime()
    {
        long firstOpen = GetInt(PrefKeys.FirstOpenTime);
        long modified = StoredTime.ToSeconds(LocalData.modifytime);
        Log.Info($"startTime {firstOpen} modifytime {modified}");

        // A modify time below 1 counts as unknown and is left out of the minimum. First open
        // 1700000000 with modified 1690000000 gives 1690000000, which the cap lowers to
        // 1678767263. If the result is below 1, nothing is stored.
        long earliest = modified >= 1 ? Math.Min(firstOpen, modified) : firstOpen;
        if (earliest >= 1)
            LocalData.RegisterTimestamp = StoredAsFloat(PrefKeys.RegisterTimestamp, Math.Min(earliest, RegisterTimeStoredSince));
    }

    static void CompleteTiers()
    {
        List<TierGameCount> counts = LocalData.TierGameCountList = WithoutGaps(LocalData.TierGameCountList);
        foreach (TierData tier in TierDataList.Where(tier => !counts.Exists(count => count.TierId == tier.id)))
            counts.Add(new(tier.id, winCount: 0, totalCount: 0));

        List<TierScoreData> scores = LocalData.TierScoreDataList = WithoutGaps(LocalData.TierScoreDataList);
        // Walks the counts, not the tier table, so the counts must be complete by now. A counted
        // tier that the table lacks gets a score record too.
        foreach (TierGameCount count in counts.Where(count => !scores.Exists(score => score.TierId == count.TierId)))
        {
            int level = TierAICalculator.GetDefaultLevel(count.TierId, LocalData.GameRecordData);
            Log.Info($"generate tier score data {count.TierId} with level {level}");
            scores.Add(new(count.TierId, level, score: 0, tenResults: null));
        }

        // Runs over stored and new records alike; a NaN or infinite score becomes 0.
        foreach (TierScoreData score in scores)
            score.UpdateLevel(Math.Clamp(score.Level, 0, AIDifficultyUtils.MaxLevel), float.IsFinite(score.Score) ? score.Score : 0);
    }

    static void CompleteBoxes()
    {
        // Only a missing array is built anew. Null entries in a stored one stay, and
        // convertSurpriseBoxToCash skips them with OfType.
        LocalData.SurpriseBoxStatusArray ??= [.. surpriseBoxIds.Select(id => new SurpriseBoxStatus(id, count: 0))];
        Array.Resize(ref LocalData.TierBoxStatusArray, TierBoxSlotCount);
        for (int slot = 0; slot < TierBoxSlotCount; slot++)
            LocalData.TierBoxStatusArray[slot] = UsableBox(LocalData.TierBoxStatusArray[slot], slot);
    }

    static TierBoxStatus? UsableBox(TierBoxStatus? box, int slot)
    {
        if (box is null)
            return null;

        // The box is rebuilt with its array position as its slot, whatever slot was stored. A box
        // whose tier or kind is not in the tables leaves the slot empty.
        if (TierDataDict.ContainsKey(box.TierId) && TimeBoxDataDict.ContainsKey(box.BoxId))
            return new(box.TierId, box.BoxId, slot, box.UnlockEnd);

        Log.Error($"slot {slot} holds the unknown box {box.BoxId} of tier {box.TierId}");
        return null;
    }

    static void CompleteCues()
    {
        LocalData.CurrentCueId = convertOldVersionCueId(LocalData.CurrentCueId);
        List<CueSaveData> cues = LocalData.CueSaveDataList = WithoutGaps(LocalData.CueSaveDataList);
        // The owned cues and the current cue go through the same conversion, so an id that matched
        // before still matches.
        cues.ForEach(cue => cue.Id = convertOldVersionCueId(cue.Id));
        if (cues.Count == 0)
            cues.Add(new(DefaultCueId, level: 1, piece: 0, StartingCueDurability, autoDurability: true, useEndTime: 0));
    }

    static void CompleteChalks()
    {
        // Starting chalks are given only when no list was stored; an empty list stays empty.
        LocalData.ChalkSaveDataList ??=
        [
            new() { Id = DefaultChalkId, Count = UnlimitedChalk },
            .. SpecialChalkIds.Select(id => new ChalkSaveData { Id = id, Count = 1 }),
        ];
        LocalData.ChalkSaveDataList = WithoutGaps(LocalData.ChalkSaveDataList);
    }

    static void CompleteLeagues()
    {
        LocalData.LeagueRecord ??= new("", 0, 0, 0, 0);
        List<LeagueMedalData> medals = LocalData.LeagueMedalDataList = WithoutGaps(LocalData.LeagueMedalDataList);
        // GetLeagueMedalData throws for a league without a record, so each league in the table
        // gets one.
        foreach (LeagueData league in LeagueDataList.Where(league => !medals.Exists(record => record.LeagueId == league.id)))
            medals.Add(new(league.id, medalCount: 0, champoinCount: 0));
    }

    static void CompletePasses()
    {
        LocalData.PoolPassAvatarOwnedList ??= [];
        LocalData.PoolPassCupOwnedList = WithoutGaps(LocalData.PoolPassCupOwnedList);
        LocalData.PoolPassSavedInfoList = WithoutGaps(LocalData.PoolPassSavedInfoList);
        foreach (PoolPassSavedInfo pass in LocalData.PoolPassSavedInfoList)
        {
            // The id becomes a dictionary key in loadPoolPassSavedInfoDict, where null would
            // throw.
            pass.id ??= "";
            pass.cue_info_list = WithoutGaps(pass.cue_info_list);
            pass.avatar_info_list = WithoutGaps(pass.avatar_info_list);
        }

        // PassRecords reads each saved season, so null seasons must have been removed above.
        foreach ((_, PoolPassSavedData progress) in PassRecords())
        {
            progress.passId ??= "";
            // Null rows are emptied, not dropped, because a row's position is its rank on the
            // track.
            progress.freeStatusList = progress.freeStatusList?.ConvertAll(row => row ?? []) ?? [];
            progress.premiumStatusList = progress.premiumStatusList?.ConvertAll(row => row ?? []) ?? [];
        }
    }

    /// <summary>Stored JSON can hold null for any list, and for any entry of one.</summary>
    static List<T> WithoutGaps<T>(List<T>? records) => records?.FindAll(record => record is not null) ?? [];

    static void convertSurpriseBoxToCash()
    {
        SurpriseBoxStatus[] held =
            [.. LocalData.SurpriseBoxStatusArray.Take(surpriseBoxIds.Length).OfType<SurpriseBoxStatus>().Where(kind => kind.Count > 0)];
        if (held.Length == 0)
            return;

        // Counts of 3, 0 and 2 pay 5 * 5 = 25 cash. The sum is taken in long and capped at the int
        // maximum, so large counts can't wrap.
        AddCash(int.CreateSaturating(held.Sum(kind => (long)kind.Count) * CashPerOldSurpriseBox));
        // These are the same objects as in the profile's array, so the write below stores the
        // emptied counts and a later run finds nothing to pay.
        Array.ForEach(held, kind => kind.AddCount(-kind.Count));
        SetValue(PrefKeys.SurpriseBoxStatusArray, LocalData.SurpriseBoxStatusArray);
    }
}
