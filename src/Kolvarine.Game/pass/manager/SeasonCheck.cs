namespace Kolvarine.Game.Pass;

/// <summary>Keeps a season's record that the game could not play out of the profile, and finds the cues in one that it can't serve.</summary>
static class SeasonCheck
{
    public static bool Accepts(PoolPassInfo record, int maxRank)
    {
        if (FindFault(record, maxRank) is not { } fault)
            return true;

        Log.Error($"pool pass {record.passId} is refused: {fault}");
        return false;
    }

    static string? FindFault(PoolPassInfo record, int maxRank)
    {
        if (string.IsNullOrEmpty(record.passId))
            return "it has no id";

        return IsWhole(record.freeReward, maxRank) && IsWhole(record.premiumReward, maxRank) ? null : $"each track needs {maxRank} rows of rewards";
    }

    /// <summary>The cues of an accepted record whose grade or stats the tables can't serve. The rest of the season runs without them.</summary>
    public static List<int> UnplayableCues(PoolPassInfo record)
    {
        List<int> unplayable = [];
        foreach (PoolPassReward cue in record.RewardsOf(RewardTypes.Cue).DistinctBy(cue => cue.id))
        {
            if (FindCueFault(cue) is not { } fault)
                continue;

            Log.Error($"pool pass {record.passId} keeps cue {cue.id} unavailable: {fault}");
            unplayable.Add(cue.id);
        }

        return unplayable;
    }

    static bool IsWhole(PoolPassReward?[]?[]? track, int maxRank) =>
        track?.Length == maxRank && track.All(row => row is not null && row.All(reward => reward?.type is not null));

    static string? FindCueFault(PoolPassReward reward)
    {
        try
        {
            CueParameterData cue = PoolPassManager.ConvertCueParamater(reward.id, reward.property);
            if (!ApplicationModel.CueGradeSettings.setting_data_dict.TryGetValue(cue.Grade, out CueGradeSettingData? grade))
                return $"cue {cue.Id} has no grade";

            int levels = new[] { cue.ForceList, cue.AimList, cue.SpinList, cue.TimeList }.Min(stats => stats.Count);
            return levels < grade.MaxLevel ? $"cue {cue.Id} has stats for {levels} of {grade.MaxLevel} levels" : null;
        }
        catch (FormatException error)
        {
            return $"cue {reward.id}: {error.Message}";
        }
    }
}
