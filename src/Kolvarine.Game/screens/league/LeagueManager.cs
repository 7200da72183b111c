namespace Kolvarine.Game.Screens;

/// <summary>The server's last answer about the player's league, and the rules for when it is too old. Nothing of it is saved.</summary>
public static class LeagueManager
{
    /// <summary>In real seconds, like every time here: setting the device's clock does not age the answer.</summary>
    public const float LocalLeagueFreshTime = 600;

    static LeagueInfo? local_league_info;
    static float local_league_info_resp_time;
    static int local_league_random_seed;
    static bool local_league_score_dirty;

    static float Age => Time.Real - local_league_info_resp_time;

    public static void SetLocalLeagueInfo(LeagueInfo? info)
    {
        if (info is null || info.uid != ApplicationModel.Uid)
        {
            Log.Error("SetLocalLeagueInfo error: info null or incorrect uid");
            return;
        }

        (local_league_info, local_league_info_resp_time, local_league_score_dirty) = (info, Time.Real, false);
        local_league_random_seed = MD5Encrypt.BuildFileMd5ToInt(info.uid, info.currSeason);
        Log.Info($"download data success md5Index: {local_league_random_seed} Merged by uid: {info.uid} currSeason: {info.currSeason}");
        if (info.members?.FirstOrDefault(member => member.uid == info.uid) is { } own)
            ApplicationModel.RecordLeagueSeason(info.currSeason, info.currLeagueLevel, own.score);
    }

    public static void SetLocalLeagueScoreDirty() => local_league_score_dirty = true;

    /// <summary>Takes in the season's new total after a posted score, while the answer cached is of the season it went to.</summary>
    public static void SetLocalLeagueScore(int total)
    {
        if (local_league_info is { } info && info.uid == ApplicationModel.Uid && Age < info.timeToCalculate
            && TimeUtils.UTCCurrent() < info.calculationTime)
        {
            ApplicationModel.RecordLeagueSeason(info.currSeason, info.currLeagueLevel, total);
        }
    }

    /// <summary>
    /// Whether the answer knows less of the player's seasons than the profile does, as a server that lost its records would:
    /// the running season's league or winnings, or a season played and not yet paid that it tells of no more.
    /// </summary>
    public static bool HasForgotten(LeagueInfo info)
    {
        if (info.uid != ApplicationModel.Uid)
            return false;

        int told = info.members?.FirstOrDefault(member => member.uid == info.uid)?.score ?? 0;
        return ApplicationModel.GetLeagueRecordData().seasons.Any(played => played.season == info.currSeason
            ? played.leagueId != info.currLeagueLevel || played.score > told
            : played.season != info.prevSeason);
    }

    /// <summary>Asking is not free: an answer that has to be fetched again is dropped.</summary>
    /// <param name="check_score">Whether a score posted since the answer makes it stale.</param>
    public static bool NeedFreshLocalLeagueInfo(bool check_score)
    {
        if (local_league_info is { } info
            && info.uid == ApplicationModel.Uid
            && !(check_score && local_league_score_dirty)
            && Age <= LocalLeagueFreshTime
            && Age < info.timeToCalculate)
        {
            return false;
        }

        local_league_info = null;
        return true;
    }

    /// <summary>The season has closed and the next one has no members yet.</summary>
    public static bool IsLocalLeagueInSettle() => local_league_info is { members: null or [] } info && Age < info.timeToCalculate;

    /// <summary>Negative once the season's end has passed.</summary>
    public static long GetLocalLeagueRestTime() => local_league_info is { } info ? info.timeToCalculate - (long)Age : 0;

    public static float GetLocalLeagueNeedNextFreshTime() => HasLocalInfo() ? LocalLeagueFreshTime - Age : 0;

    public static bool HasLocalInfo() => local_league_info is not null;

    public static LeagueInfo? GetLocalLeagueInfo() => local_league_info;

    public static int GetLocalLeagueRandomSeed() => local_league_random_seed;

    /// <summary>The league whose perk a victory box gets; -1 for none.</summary>
    public static int GetLeagueIdByReward() => local_league_info is { members: [_, ..] } info ? info.currLeagueLevel : -1;
}
