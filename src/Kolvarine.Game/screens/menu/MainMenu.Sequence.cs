namespace Kolvarine.Game.Screens;

// What follows each appearance: the last match's spoils, the waiting pops in turn, then a watch on the league and the pass.
partial class MainMenu
{
    const float ShortestWait = 1;
    const float LongestWait = FormatTime.Day;

    const int LevelUpPopType = 3;
    const int TierUnlockPopType = 4;
    const int RingPopType = 5;

    Routine? check_show_coro;

    static bool IsAnyPopShown => PopupManager.Instance.CurrShowCount > 0;

    /// <summary>Congratulates a level that has not been congratulated yet. True if it did.</summary>
    public bool CheckLvupShow()
    {
        PlayerExp exp = ApplicationModel.GetCurrentExp();
        if (exp.mark_level.Value.exp_data.Level >= exp.Level)
            return false;

        PlayerExpRewardData reward = exp.GetRewardByLevel(exp.Level);
        if (reward.RewardId == (int)GlobalEnums.RewardType.Tier)
        {
            PopupManager.Instance.ShowPop(
                "CongratulationTireUnlockPop", new() { ["type"] = TierUnlockPopType, ["tier_id"] = reward.RewardNumber });
        }
        else
        {
            PopupManager.Instance.ShowPop("CongratulationPop", new() { ["type"] = LevelUpPopType, ["level"] = exp.Level });
        }

        return true;
    }

    /// <summary>The pop that offers the time-limited cue or says that its time is up; empty for none.</summary>
    public string GetTimeCueTrialOrTimeUpPop()
    {
        if (!ApplicationModel.IsPlayerOneMoreDay()
            || !ApplicationModel.TryGetCueSkinDataById(ApplicationModel.TimeCueId, out CueSkinData? cue))
            return "";

        if (cue.saveData is { UseEndTime: not 0 } trial)
            return IsTimeUpNoticeDue(trial.UseEndTime - TimeUtils.UTCCurrent()) ? "TimeUpCuePop" : "";

        Log.Info("timeCue Trail Check");
        if (GameManager.SessionGameCount < 1)
            return "";

        Log.Info($"timeCue SessionGameCount {GameManager.SessionGameCount}");
        return "TrialCuePop";
    }

    /// <summary>Pays a finished league season, once. True if it did. A stale league record is fetched and checked again.</summary>
    public bool CheckRankStatus() => CheckRankStatus(whenStale: FetchLeague);

    static bool CheckRankStatus(Action? whenStale)
    {
        Log.Info("CheckRankStatus start");
        if (LeagueManager.IsLocalLeagueInSettle())
        {
            Log.Info("CheckRankStatus InSettle");
            return false;
        }

        if (LeagueManager.NeedFreshLocalLeagueInfo(false))
        {
            Log.Info("CheckRankStatus NeedFresh");
            whenStale?.Invoke();
            return false;
        }

        if (LeagueManager.GetLocalLeagueInfo() is not { prevSeason.Length: > 0 } league)
        {
            Log.Info("CheckRankStatus Last Null");
            return false;
        }

        if (!LeagueSeasonEnd.TryApply(league))
        {
            Log.Info("CheckRankStatus Last Already Get");
            return false;
        }

        Log.Info($"CheckRankStatus Add LeaguePrevSeason {ApplicationModel.GetLeagueRecordData().prevSeason}");
        return true;
    }

    /// <summary>The notice comes once, and after that for as long as the expired cue stays equipped.</summary>
    static bool IsTimeUpNoticeDue(long rest)
    {
        Log.Info($"timeCue restTime {rest}");
        if (rest >= 0)
            return false;

        Log.Info($"timeCue IsTrailCueFinished {ApplicationModel.IsTrailCueFinished}");
        if (!ApplicationModel.IsTrailCueFinished)
        {
            ApplicationModel.SaveTrailCueFinish();
            return true;
        }

        Log.Info($"timeCue check current cue id {ApplicationModel.CurrentCueId}");
        return ApplicationModel.CurrentCueId == ApplicationModel.TimeCueId;
    }

    /// <summary>Moves the season pass on where it is due, and says in how many seconds to look again.</summary>
    static float AttendToPass()
    {
        PoolPassManager pass = PoolPassManager.Instance;
        switch (pass.State)
        {
            case PoolPassState.Locked:
                return pass.CheckUnlock() ? ShortestWait : LongestWait;
            case PoolPassState.WaitPass:
                bool started = pass.CheckCurrentStart();
                Log.Info($"show_poolpass_start {started}");
                return (started ? pass.LocalStatus?.EndRest : pass.LocalStatus?.StartRest) ?? ShortestWait;
            case PoolPassState.InPass:
                return pass.LocalStatus?.EndRest ?? ShortestWait;
            case PoolPassState.EndPass:
                bool cupShown = pass.CheckCurrentFinish();
                Log.Info($"show_poolpass_finish {cupShown}");
                return ShortestWait;
            default:
                return ShortestWait;
        }
    }

    static void LogSeasonCheck(bool paid) => Log.Info($"show_rank_finish {paid}");

    IEnumerator checkAnimation()
    {
        Interactable = false;
        if (anim_box_status is { BoxIndex: var slot })
        {
            anim_box_status = null;
            SoundPlayer.PlayUISfx("common_impact");
            yield return Wait.Seconds(tier_box_lst[slot].PlayDrop());
            if (slot == BoxTutorial.Slot && ApplicationModel.NeedTutorialBox())
                tutorial_box_anim.Show();
        }

        CongratulateRingOrLevel();
        yield return null;

        if (GetTimeCueTrialOrTimeUpPop() is { Length: > 0 } cuePop)
        {
            while (IsAnyPopShown)
                yield return null;

            PopupManager.Instance.ShowPop(cuePop);
        }

        do
            yield return null;
        while (IsAnyPopShown);

        LuckyRewardManager.CheckPopShow();
        yield return null;

        if (!IsAnyPopShown)
            GameManager.CheckShowNoAdPop();

        Interactable = true;
        yield return null;

        LogSeasonCheck(CheckRankStatus());
        yield return null;

        while (true)
            yield return Wait.Seconds(AttendToSeasons());
    }

    /// <summary>The ring's pop checks the level itself when it closes.</summary>
    void CongratulateRingOrLevel()
    {
        if (anim_ring_data is not { } ring)
        {
            CheckLvupShow();
            return;
        }

        anim_ring_data = null;
        PopupManager.Instance.ShowPop("CongratulationPop", new() { ["type"] = RingPopType, ["ring_data"] = ring, ["maimenu"] = this });
    }

    /// <summary>Does what the league or the pass needs now, and says how many seconds both can be left alone.</summary>
    float AttendToSeasons()
    {
        float leagueWait = LeagueManager.HasLocalInfo() ? LeagueManager.GetLocalLeagueRestTime() : LongestWait;
        float passWait = ShortestWait;
        if (!IsAnyPopShown && leagueWait <= 0)
        {
            LogSeasonCheck(CheckRankStatus());
            leagueWait = LeagueManager.GetLocalLeagueRestTime();
        }
        else if (!IsAnyPopShown)
        {
            passWait = AttendToPass();
        }

        float wait = MathF.Min(leagueWait, passWait);
        PoolPassState passState = PoolPassManager.Instance.State;
        Log.Info($"current_wait_time {wait} league_reset_time {leagueWait} poolpass_reset_time {passWait} PassState {passState}");
        return MathF.Max(ShortestWait, wait);
    }

    void FetchLeague()
    {
        Routine? asker = check_show_coro;
        WebDataController.GetLeagueInfo(result =>
        {
            // Once the menu has been left, its next appearance finds the answer in the cache.
            if (!result.isSucceed || asker is null || asker != check_show_coro)
                return;

            asker.Stop();
            check_show_coro = StartRoutine(WatchFetchedLeague());
        });
    }

    /// <summary>Takes over from a watch that went to sleep without knowing when the league's week ends.</summary>
    IEnumerator WatchFetchedLeague()
    {
        while (IsAnyPopShown)
            yield return null;

        LogSeasonCheck(CheckRankStatus(whenStale: null));
        yield return null;

        while (true)
            yield return Wait.Seconds(AttendToSeasons());
    }
}
