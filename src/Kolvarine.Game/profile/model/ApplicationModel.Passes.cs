namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    public static Dictionary<string, PoolPassSavedInfo> PoolPassSavedInfoDict { get => Loaded(ref field); private set; } = [];

    static PoolPassSavedData RunningPass => LocalData.CurrentPoolPass ?? throw new InvalidOperationException("No season pass is running.");

    public static PoolPassSavedInfo? GetPoolPassSavedInfo(string passId) => PoolPassSavedInfoDict.GetValueOrDefault(passId);

    public static PoolPassSavedData? GetCurrentPoolPassSavedData() => LocalData.CurrentPoolPass;

    public static int GetCurrentPoolPassRank() => LocalData.CurrentPoolPass?.rank ?? 0;

    public static List<string> GetPoolPassOwnedCupIdList() => LocalData.PoolPassCupOwnedList;

    /// <summary>Keeps what outlives the announced season, and adds its cues and avatars to the catalogues.</summary>
    /// <param name="unplayableCues">Cues of the season that the tables can't serve, which are left out.</param>
    public static void FreshPoolPassSavedInfo(PoolPassInfo info, IReadOnlySet<int>? unplayableCues = null)
    {
        if (!PoolPassSavedInfoDict.TryGetValue(info.passId, out PoolPassSavedInfo? saved))
            LocalData.PoolPassSavedInfoList.Add(saved = PoolPassSavedInfoDict[info.passId] = new());

        (saved.id, saved.name, saved.localName, saved.endTime) = (info.passId, info.passName, info.localName, info.endTime);
        saved.cue_info_list = [.. PassItems(info, RewardTypes.Cue).Where(item => unplayableCues?.Contains(item.Id) != true)];
        saved.avatar_info_list = PassItems(info, RewardTypes.Avatar);
        SetValue(PrefKeys.PoolPassSavedInfoList, LocalData.PoolPassSavedInfoList);
        FreshCurrentPoolPassCue(saved);
        FreshCurrentPoolPassAvatar(saved);
    }

    public static void FreshCurrentPoolPassCue(PoolPassSavedInfo saved_info)
    {
        foreach (PoolPassItemInfo item in saved_info.cue_info_list)
        {
            try
            {
                AddPoolPassCueSkin(PoolPassManager.ConvertCueParamater(item.Id, item.Property));
            }
            catch (FormatException error)
            {
                Log.Error($"pass cue {item.Id} is skipped: {error.Message}");
            }
        }
    }

    public static void FreshCurrentPoolPassAvatar(PoolPassSavedInfo saved_info)
    {
        foreach (PoolPassItemInfo item in saved_info.avatar_info_list)
        {
            if (AvatarDict.TryGetValue(item.Id, out AvatarData? avatar))
            {
                Log.Info($"Try Add But Fresh PoolPassAvatar {item.Id}");
                avatar.FreshData(item.Id, item.Property ?? "", GenderType.not_specifed);
            }
            else
            {
                Log.Info($"Add PoolPassAvatar {item.Id}");
                AvatarDict[item.Id] = new(item.Id, item.Property ?? "", GenderType.not_specifed);
            }
        }
    }

    /// <summary>Starts a season at rank 1 with nothing collected, unless the player has a record of it already, which is taken up again.</summary>
    public static void SetCurrentPoolPassSavedData(PoolPassInfo info)
    {
        if (TryResumePoolPass(info.passId))
        {
            Log.Warning($"pool pass {info.passId} was started before and goes on from its record");
            return;
        }

        LocalData.CurrentPoolPass = new()
        {
            passId = info.passId,
            rank = 1,
            freeStatusList = Uncollected(info.freeReward),
            premiumStatusList = Uncollected(info.premiumReward),
        };
        SaveCurrentPass();
    }

    /// <summary>Closes the running season; its record is kept with it, in case the calendar is put back into it.</summary>
    /// <returns>Whether that won its cup, which a season wins once.</returns>
    public static bool SetCurrentPoolPassFinish()
    {
        List<string> cups = LocalData.PoolPassCupOwnedList;
        bool winsCup = RunningPass.rank >= PoolPassStaticData.Load().MaxRank && !cups.Contains(RunningPass.passId);
        if (winsCup)
        {
            cups.Add(RunningPass.passId);
            SetValue(PrefKeys.PoolPassCupOwnedList, cups);
        }

        SetCurrentPoolPassAside();
        return winsCup;
    }

    /// <summary>Keeps the current season's record with the season's description and leaves no season current.</summary>
    public static void SetCurrentPoolPassAside()
    {
        PoolPassSavedData progress = RunningPass;
        if (!PoolPassSavedInfoDict.TryGetValue(progress.passId, out PoolPassSavedInfo? season))
            LocalData.PoolPassSavedInfoList.Add(season = PoolPassSavedInfoDict[progress.passId] = new() { id = progress.passId });

        (season.progress, LocalData.CurrentPoolPass) = (progress, null);
        SaveSeasons();
    }

    /// <summary>Makes the kept record of a season the current one again; a season the player has left never starts anew.</summary>
    /// <returns>Whether there was one. A current record of another season must have been set aside first.</returns>
    public static bool TryResumePoolPass(string passId)
    {
        if (GetPoolPassSavedInfo(passId) is not { progress: { } progress } season)
            return false;

        if (LocalData.CurrentPoolPass is { } current)
            throw new InvalidOperationException($"Pool pass {current.passId} is still current.");

        (LocalData.CurrentPoolPass, season.progress) = (progress, null);
        SaveSeasons();
        return true;
    }

    public static void FreshPoolPassRankAndPoint(int rank, int point)
    {
        if (LocalData.CurrentPoolPass is not { } pass)
            return;

        (pass.rank, pass.point) = (rank, point);
        SaveCurrentPass();
    }

    public static void SetPoolPassVipLevel(int vip_level)
    {
        RunningPass.passVIPLevel = vip_level;
        SaveCurrentPass();
    }

    /// <param name="rank">The row of the track, from 0.</param>
    public static bool GetCurrentPoolPassRewardStatus(int rank, int index, bool is_vip_item) =>
        CollectedFlags(is_vip_item)?.ElementAtOrDefault(rank)?.ElementAtOrDefault(index) ?? false;

    /// <summary>Only records the collection; the caller pays the reward.</summary>
    /// <param name="rank">The row of the track, from 0.</param>
    public static void CollectPoolPassReward(int rank, int index, bool is_vip_item)
    {
        if (CollectedFlags(is_vip_item) is not { } rows)
            return;

        // The flags were laid out when the season began, and the server may have added rewards since.
        while (rows.Count <= rank)
            rows.Add([]);

        while (rows[rank].Count <= index)
            rows[rank].Add(false);

        rows[rank][index] = true;
        SaveCurrentPass();
    }

    static void loadPoolPassSavedInfoDict()
    {
        PoolPassSavedInfoDict = [];
        foreach (PoolPassSavedInfo pass in LocalData.PoolPassSavedInfoList.ToArray())
        {
            if (PoolPassSavedInfoDict.TryAdd(pass.id, pass))
                continue;

            Log.Error($"PoolPassSavedInfoDict multi id {pass.id}");
            LocalData.PoolPassSavedInfoList.Remove(pass);
        }
    }

    static List<PoolPassItemInfo> PassItems(PoolPassInfo info, string type) =>
    [
        .. info.RewardsOf(type)
            .DistinctBy(reward => reward.id)
            .Select(reward => new PoolPassItemInfo(reward.id, info.passId, reward.property)),
    ];

    static List<List<bool>> Uncollected(PoolPassReward[][] track) => [.. track.Select(row => new List<bool>(new bool[row.Length]))];

    static List<List<bool>>? CollectedFlags(bool premium) =>
        premium ? LocalData.CurrentPoolPass?.premiumStatusList : LocalData.CurrentPoolPass?.freeStatusList;

    /// <summary>Every record of progress in the profile, the current one first, with the key that holds it.</summary>
    static IEnumerable<(string Key, PoolPassSavedData Progress)> PassRecords()
    {
        if (LocalData.CurrentPoolPass is { } current)
            yield return (PrefKeys.CurrentPoolPass, current);

        foreach (PoolPassSavedInfo season in LocalData.PoolPassSavedInfoList)
        {
            if (season.progress is { } kept)
                yield return (PrefKeys.PoolPassSavedInfoList, kept);
        }
    }

    static void SaveCurrentPass() => SetValue(PrefKeys.CurrentPoolPass, LocalData.CurrentPoolPass);

    /// <summary>A record that moves between the current season and the kept ones is written in both places in the same commit.</summary>
    static void SaveSeasons()
    {
        SetValue(PrefKeys.PoolPassSavedInfoList, LocalData.PoolPassSavedInfoList);
        SaveCurrentPass();
    }
}
