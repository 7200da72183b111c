namespace Kolvarine.Game.AI;

/// <summary>Fits the opponent to the player: results move a tier's score, and whole units of the score move its level.</summary>
public static class TierAICalculator
{
    const int RecentMatches = 5;
    const float TotalTermWeight = 12;

    public static TierAISettings ai_settings => field ??= Resources.Load<TierAISettings>("Setting/TierAISettings");

    /// <summary>The level of a tier not played yet, from the lifetime win rate.</summary>
    public static int GetDefaultLevel(int tier_id, PlayerGameRecordData recordData)
    {
        int tierBonus = tier_id switch
        {
            3 or 4 => 1,
            5 or 6 => 2,
            _ => 0,
        };
        return Math.Max(0, WinRateStep(recordData) + tierBonus);
    }

    /// <summary>The match must already be counted in <paramref name="tier_game_count_data"/>.</summary>
    public static void UpdateTierScore(TierScoreData tier_score_data, bool result, TierGameCount tier_game_count_data)
    {
        tier_score_data.AddResult(result);
        float recentRate = tier_score_data.TenResults.Take(RecentMatches).Count(won => won) / (float)RecentMatches;
        float overallRate = tier_game_count_data.WinCount / (float)tier_game_count_data.TotalCount;
        TierAISettingResult band = ai_settings.GetResult(tier_game_count_data.TierId, tier_game_count_data.WinCount);

        (float overall, float recent, float latest) = TermWeights(tier_game_count_data.TotalCount);
        float delta = Term(latest, result) + Term(overall, overallRate > band.WinRate) + Term(recent, recentRate > band.WinRate);
        float score = tier_score_data.Score + delta * (delta > 0 ? band.UpScale : band.DownScale);
        int whole = (int)score;
        tier_score_data.UpdateLevel(Math.Clamp(tier_score_data.Level + whole, 0, AIDifficultyUtils.MaxLevel), score - whole);
    }

    /// <summary>The difficulty id of a tier that has been played; a streak overrides its level.</summary>
    public static int GetAlId(TierScoreData tier_score_data, TierGameCount tier_game_count)
    {
        bool newest = tier_score_data.TenResults[0];
        int streak = tier_score_data.TenResults.TakeWhile(result => result == newest).Count();
        int level = ai_settings.UpdateStreakLevel(newest, streak, tier_game_count.TotalCount, tier_score_data.Level);
        return AIDifficultyUtils.LevelToId(level);
    }

    static int WinRateStep(PlayerGameRecordData record)
    {
        if (record.GameCount <= 0)
            return 0;

        (float even, float good, float strong) = record.GameCount switch
        {
            <= 10 => (0.5f, 0.7f, 0.9f),
            <= 30 => (0.5f, 0.55f, 0.75f),
            _ => (0.45f, 0.5f, 0.55f),
        };
        float rate = record.GameWinCount / (float)record.GameCount;
        return rate < even ? -1 : rate < good ? 0 : rate < strong ? 1 : 2;
    }

    // The more matches a tier has seen, the more its overall rate counts against the latest result.
    static (float Overall, float Recent, float Latest) TermWeights(int matches) => matches switch
    {
        <= 4 => (matches - 1, 7 - matches, 6),
        <= 9 => (0.25f * matches + 1.75f, 0.25f * matches + 1.75f, 8.5f - 0.5f * matches),
        _ => (4, 4, 4),
    };

    static float Term(float weight, bool raises) => (raises ? weight : -weight) / TotalTermWeight;
}
