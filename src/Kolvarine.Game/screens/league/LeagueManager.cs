namespace Kolvarine.Game.Screens;

// TODO: the cache of the server's league record.
public static class LeagueManager
{
    public static int GetLeagueIdByReward() => -1;

    public static void SetLocalLeagueInfo(LeagueInfo? info)
    {
    }

    public static void SetLocalLeagueScoreDirty()
    {
    }

    public static bool HasLocalInfo() => false;

    public static LeagueInfo? GetLocalLeagueInfo() => null;

    public static long GetLocalLeagueRestTime() => 0;

    public static bool IsLocalLeagueInSettle() => false;

    public static bool NeedFreshLocalLeagueInfo(bool check_score) => false;
}
