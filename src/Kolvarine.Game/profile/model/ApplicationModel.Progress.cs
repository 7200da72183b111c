/*
 * Keeps the player's experience, the counts and scores of each tier, and the record of the match
 * in progress, and saves each change as it is made. FreshGameState opens or updates a match,
 * AddTierGameCount counts its result for the tier, and FreshRecordData adds it to the lifetime
 * record and closes it. The dictionaries index objects that LocalData's lists hold: methods change
 * an object through the dictionary and then save the list. The load methods must therefore run
 * after LocalData is complete, and again whenever its objects are replaced.
 */
namespace Kolvarine.Game.Profile;

// Experience, the records of matches, and the opponent's difficulty that follows from them.
public static partial class ApplicationModel
{
    /// <summary>Until the player has played this many matches, every opponent is one level easier.</summary>
    const int BeginnerMatches = 10;

    /// <summary>
    /// Its expData must be the very object in LocalData.ExpData, since AddCurrentExp changes the
    /// one and SaveExp writes the other. KeepRecordsInRange replaces that object, so loadPlayerExp
    /// has to run after it.
    /// </summary>
    public static PlayerExp _CurrentExp { get => Loaded(ref field); private set; } = null!;

    /// <summary>Null between matches.</summary>
    public static PlayerGameStateData? GameStateData { get => Loaded(ref field); private set; }

    public static Dictionary<int, TierGameCount> TierGameDataDict { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, TierRingData> TierRingDataDict { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, TierScoreData> TierScoreDataDic { get => Loaded(ref field); private set; } = [];

    public static PlayerExp GetCurrentExp() => _CurrentExp;

    /// <summary>
    /// Does nothing, not even a save, once the experience has reached MaxExp.
    /// </summary>
    public static void AddCurrentExp(int add)
    {
        PlayerExp exp = _CurrentExp;
        if (exp.current_exp >= exp.MaxExp)
            return;

        // The sum is made as a long so that it cannot wrap, then capped: 90 + 20 with a MaxExp of
        // 100 gives 100.
        exp.expData.FreshCurrent((int)Math.Min((long)exp.current_exp + add, exp.MaxExp));
        SaveExp();
        exp.FreshCurrentExp();
    }

    public static void ChangeMarkExp(int exp)
    {
        LocalData.ExpData.FreshMark(exp);
        SaveExp();
        _CurrentExp.FreshMarkExp();
    }

    /// <summary>Only records the collection; the caller pays the reward.</summary>
    public static void CollectExpReward(int level)
    {
        // A level already collected ends here, so a repeated call adds no second entry.
        if (LocalData.ExpData.RewardOwenedList.Contains(level))
            return;

        LocalData.ExpData.RewardOwenedList.Add(level);
        SaveExp();
        _CurrentExp.FreshCollect();
    }

    /// <summary>
    /// Takes the last match in list order, not the highest level, so the tiers must stand in order
    /// of rising unlock level. With levels 1, 5 and 10, a player at level 7 gets the second tier;
    /// if none matches, the answer is 1.
    /// </summary>
    public static int GetLastUnlockTierId() => TierDataList.FindLast(tier => _CurrentExp.Level >= tier.unlock_player_level)?.id ?? 1;

    public static PlayerGameRecordData GetGameRecordData() => LocalData.GameRecordData;

    public static TierRingData GetTierRingData(int tier_id) => TierRingDataDict[tier_id];

    public static void AddTierGameCount(int tier_id, bool is_success)
    {
        // The count goes up first, because the ring data and the tier score are both refreshed
        // from this same object.
        TierGameCount count = TierGameDataDict[tier_id];
        count.TotalCount++;
        if (is_success)
            count.WinCount++;

        TierRingDataDict[tier_id].FreshData();
        SetValue(PrefKeys.TierGameCountList, LocalData.TierGameCountList);
        UpdateTierScore(is_success, count);
    }

    /// <summary>The difficulty of the next opponent in a tier.</summary>
    public static AIDifficultyData GetAIDifficultyData(int tier_id)
    {
        TierGameCount count = TierGameDataDict[tier_id];
        TierScoreData score = TierScoreDataDic[tier_id];
        bool isPlayed = count.TotalCount > 0;
        // A tier without matches has no score to go by, so it gets a default level drawn from the
        // lifetime record. This changes the score in memory only; UpdateTierScore saves it after a
        // match.
        if (!isPlayed)
            score.UpdateLevel(TierAICalculator.GetDefaultLevel(tier_id, GetGameRecordData()), score: 0);

        int id = isPlayed ? TierAICalculator.GetAlId(score, count) : AIDifficultyUtils.LevelToId(score.Level);
        // GameCount covers all tiers: from 0 to 9 the id is lowered by one, and from 10 on it is
        // used as it is.
        return AIDifficultyDataDict[GetGameRecordData().GameCount < BeginnerMatches ? id - 1 : id];
    }

    /// <summary>Opens the record of the match in progress, or brings it up to date.</summary>
    public static void FreshGameState(int tier_id, int cue_cnt, int pot_add)
    {
        // While a match is open, tier_id is ignored and the record keeps the tier it was opened
        // with.
        if (GameStateData is { } match)
            match.FreshData(cue_cnt, pot_add, Time.Real);
        else
            GameStateData = new(Uid, tier_id, cue_cnt, pot_add, spend: 0, Time.Real);

        SetValue(PrefKeys.PlayerGameState, GameStateData);
    }

    /// <summary>Closes the match in progress and adds it to the lifetime record.</summary>
    public static void FreshRecordData(bool result, int coin_reward)
    {
        // The potted balls are read from the open match, so the reset must come last; without an
        // open match they count as 0.
        GetGameRecordData().FreshData(result, GameStateData?.PotBallCount ?? 0, coin_reward);
        SetValue(PrefKeys.PlayerRecord, GetGameRecordData());
        resetGameStateData();
    }

    static void UpdateTierScore(bool result, TierGameCount tierGameCount)
    {
        TierAICalculator.UpdateTierScore(TierScoreDataDic[tierGameCount.TierId], result, tierGameCount);
        SetValue(PrefKeys.TierScoreDataList, LocalData.TierScoreDataList);
    }

    /// <summary>
    /// Memory and storage are cleared together, or loadGameStateData would count the same match as
    /// lost at the next load.
    /// </summary>
    static void resetGameStateData()
    {
        GameStateData = null;
        SetValue(PrefKeys.PlayerGameState, GameStateData);
    }

    static void loadPlayerExp() => _CurrentExp = new(LocalData.ExpData, PlayerExpRewardLst);

    static void loadTierRingStatus()
    {
        TierGameDataDict = IndexBy(LocalData.TierGameCountList, count => count.TierId);
        // Each tier in the table needs an entry in TierGameDataDict, or this lookup throws.
        TierRingDataDict = TierDataList
            .Select(tier => new TierRingData(TierGameDataDict[tier.id], tier.ring_win_step_list))
            .ToDictionary(rings => rings.TierId);
    }

    static void loadTierScoreStatus() => TierScoreDataDic = IndexBy(LocalData.TierScoreDataList, score => score.TierId);

    // A match that this player left unfinished counts as lost.
    static void loadGameStateData()
    {
        // Needs the tier table, the counts, the rings and the scores loaded, since
        // AddTierGameCount uses them for an unfinished match.
        GameStateData = GetValue<PlayerGameStateData?>(PrefKeys.PlayerGameState);
        if (GameStateData is not { } match)
            return;

        // A match of another user, or in a tier the table no longer has, is dropped without
        // counting as a loss.
        if (match.Id != Uid || !TierDataDict.ContainsKey(match.TierId))
        {
            resetGameStateData();
            return;
        }

        Log.Warning("start with last game not finish...");
        AddTierGameCount(match.TierId, is_success: false);
        FreshRecordData(result: false, coin_reward: 0);
    }

    static void SaveExp() => SetValue(PrefKeys.PlayerExp, LocalData.ExpData);
}
