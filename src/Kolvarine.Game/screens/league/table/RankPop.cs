/*
 * Takes the league pop from covered to filled. Show raises the cover and gets the league record
 * from the server or, when the local one is fresh, from the cache; both ways meet in
 * checkLeagueStatus. That either shows the settling pop, pays a finished season and closes, or
 * uncovers the table through showLeague. From then on Update counts down and covers the table
 * again when settling begins.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The weekly league's table. It stays covered until the server's answer is at hand.</summary>
public sealed partial class RankPop : UIPopBase
{
    const float CoverSeconds = 0.2f;

    /// <summary>For this long before a season's end the server is settling it.</summary>
    const long SettlingSeconds = 600;

    LeagueData? current_league;
    /// <summary>
    /// Counted on the Time.Real clock in seconds, not as a calendar time.
    /// </summary>
    long league_end_time;
    /// <summary>
    /// Keeps Update idle until showLeague has set league_end_time.
    /// </summary>
    bool is_league_loaded;

    public override void Init()
    {
        base.Init();
        league_rank_implementation.Init();
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        Cover();
        if (LeagueManager.NeedFreshLocalLeagueInfo(check_score: true))
            WebDataController.GetLeagueInfo(OnLeagueFetched);
        else
            DelayToInvoke.DelayToInvokeBySecond(CheckCachedLeague, CoverSeconds);
    }

    protected override void Update()
    {
        if (!is_league_loaded)
            return;

        // The cast drops the fraction: an end of 5000 at 4400.5 leaves 599, which already counts
        // as settling.
        long rest = (long)(league_end_time - (double)Time.Real);
        league_rank_banner.UpdateTime(rest);
        if (rest < SettlingSeconds)
        {
            // Clears is_league_loaded, so Update does not ask for the settling pop again on the
            // next frame.
            Cover();
            showWait();
        }
    }

    void OnLeagueFetched(WebResult<LeagueInfo> result)
    {
        if (result.isSucceed)
            checkLeagueStatus(result.data);
        else if (DeviceRefusal.IsRefusal(result.message))
        {
            ShowRefused();
            DeviceRefusal.Tell(again: true);
        }
        else
            ShowFailure("The league cannot be reached", "Check your connection and come back in a moment.");
    }

    void CheckCachedLeague()
    {
        checkLeagueStatus(LeagueManager.GetLocalLeagueInfo());
        Log.Info($"get local need fresh next time : {LeagueManager.GetLocalLeagueNeedNextFreshTime()}");
    }

    void checkLeagueStatus(LeagueInfo? info)
    {
        // The answer or the delayed call may come after the pop was closed.
        if (!PopupManager.Instance.IsShown(Name))
            return;

        if (LeagueManager.IsLocalLeagueInSettle())
            showWait();
        else if (info is null)
            Log.Error("get league info failed...");
        else if (!showLeagueFinish(info))
            showLeague(info);
    }

    /// <summary>
    /// Close runs only if TryApply paid the season; otherwise the result is false and the table is
    /// shown.
    /// </summary>
    bool showLeagueFinish(LeagueInfo info) => LeagueSeasonEnd.TryApply(info) && Close();

    void showWait() => PopupManager.Instance.ShowPop(nameof(LeagueInSettlePop), new() { ["rank_pop"] = Name });

    void showLeague(LeagueInfo info)
    {
        load_group.FadeTo(0, CoverSeconds).OnComplete(() => load_group.Active = false);
        is_league_loaded = true;
        long rest = LeagueManager.GetLocalLeagueRestTime();
        // A rest of 3600 at 120.7 seconds gives an end of 3720.
        league_end_time = rest + (long)Time.Real;
        current_league = ApplicationModel.GetLeagueData(info.currLeagueLevel);
        league_rank_banner.UpdateStatus(current_league, rest);
        league_rank_implementation.InitShow(info, current_league);
    }

    void Cover()
    {
        is_league_loaded = false;
        // A fade still running from showLeague would otherwise go on to hide the cover just
        // raised.
        load_group.KillTweens();
        (load_group.Active, load_group.Alpha) = (true, 1);
        ShowUnreachable(false);
    }
}
