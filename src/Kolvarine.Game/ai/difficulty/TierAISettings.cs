namespace Kolvarine.Game.AI;

/// <summary>How the opponent's level follows the player's results, tier by tier, and which streaks override it.</summary>
public sealed class TierAISettings
{
    public TierAISetting[] settings { get; init; } = [];

    /// <summary>Matches a tier needs before a winning streak counts.</summary>
    public int p_w { get; init; }

    /// <summary>The lengths of winning streak that bring out the hardest opponent.</summary>
    public int[] w_s { get; init; } = [];

    /// <summary>Matches a tier needs before a losing streak counts.</summary>
    public int p_f { get; init; }

    /// <summary>The lengths of losing streak that bring out the easiest opponent.</summary>
    public int[] f_s { get; init; } = [];

    public TierAISettingResult GetResult(int tier_id, int win_count)
    {
        if (Array.Find(settings, setting => setting.TierId == tier_id) is { } found)
            return found.GetResult(win_count);

        Log.Error($"No Tier AI Setting Id {tier_id}!!!!!");
        return default;
    }

    public int UpdateStreakLevel(bool streak_result, int streak_cnt, int totalCnt, int level)
    {
        (int matchesNeeded, int[] streaks, int target) = streak_result ? (p_w, w_s, AIDifficultyUtils.MaxLevel) : (p_f, f_s, 0);
        bool overrides = totalCnt >= matchesNeeded && (streak_cnt > TierScoreData.ResultCount || streaks.Contains(streak_cnt));
        return overrides ? target : level;
    }
}
