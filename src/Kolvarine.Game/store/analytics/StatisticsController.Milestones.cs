/*
 * Turns opens, retention days, wins, games and ads into milestone events. Awake runs CountOpen and
 * CheckRetention, and LogEventWithParam calls the other counters when a matching event comes in. A
 * counter raises its number first and then passes Milestone a test of the new value, so the
 * milestone goes out on the exact count. Lifetime counts have their own preference keys, while
 * daily ones live in uac25Record, which is saved after the change.
 */
namespace Kolvarine.Game.Store;

// Events that mark how far a player has come: opens, retention, wins, and games and ads by the day and by the lifetime.
partial class StatisticsController
{
    const int DaysInWeek = 7;

    UAC25Record uac25Record = new();

    /// <summary>Adds one to a stored counter and returns the new count.</summary>
    static int Increment(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }

    void CountOpen()
    {
        int opens = Increment("uac_open_times");
        Milestone("open_time_three", opens == 3);
        Milestone("open_time_ten", opens == 10);
    }

    void CheckRetention()
    {
        // Here -1 means that no first open is stored; this run then records it and reports
        // nothing.
        int first = Prefs.GetInt(PrefKeys.FirstOpenTime, -1);
        if (first == -1)
        {
            Prefs.SetInt(PrefKeys.FirstOpenTime, (int)UTCCurrent());
            return;
        }

        // Counts calendar days in local time: a first open at 23:50 and another at 00:10 are one
        // day apart. Day 1 can send both milestones, day 7 neither.
        int days = (Time.LocalNow.Date - UnixTimeStampToDateTime(first).Date).Days;
        if (days == 1)
            MilestoneOnce("retention_day1", "uac_retention_day1_logged");

        if (days is >= 1 and < DaysInWeek)
            MilestoneOnce("retention_week", "uac_retention_week_logged");
    }

    void CountWin()
    {
        int wins = Increment("uac_finish_level_cnt");
        Milestone($"uac_finish_lv{wins}", wins is 3 or 5 or 10 or 20);
    }

    void CountGame()
    {
        uac25Record.BringToToday();
        int today = ++uac25Record.dailyLevels;
        Milestone($"oneday_{today}level", today is 3 or 6 or 8 or 10 or 15 or 20);
        uac25Record.Save();
    }

    void CountAd(string? type)
    {
        if (type is not ("inter" or "reward"))
            return;

        uac25Record.BringToToday();
        if (type == "inter")
            CountInterstitial();
        else
            CountRewarded();

        uac25Record.Save();
    }

    void CountInterstitial()
    {
        Milestone("inter10", ++uac25Record.totalInters % 10 == 0);

        int lifetime = Increment("lifeTimeInterCnt");
        // The tenth lifetime interstitial sends both lifetime milestones, the fifth only
        // inter5_lt.
        Milestone("inter10_lt", lifetime % 10 == 0);
        Milestone("inter5_lt", lifetime % 5 == 0);

        int today = ++uac25Record.dailyInters;
        Milestone($"oneday_{today}inter", today is 2 or 5 or 7 or 10 or 15 or 20);
    }

    void CountRewarded()
    {
        Milestone("reward5", ++uac25Record.totalRewards % 5 == 0);

        int lifetime = Increment("lifeTimeRewardCnt");
        Milestone("reward5_lt", lifetime % 5 == 0);
        Milestone("reward3_lt", lifetime % 3 == 0);

        int today = ++uac25Record.dailyRewards;
        Milestone($"oneday_{today}reward", today is 3 or 5 or 8 or 10);
    }

    void MilestoneOnce(string name, string sentKey)
    {
        // The flag is read before it is set: the first call sends, later ones find 1 and do not.
        Milestone(name, Prefs.GetInt(sentKey) == 0);
        Prefs.SetInt(sentKey, 1);
    }

    void Milestone(string name, bool reached)
    {
        if (!reached)
            return;

        // Milestone names match none of the events that LogEventWithParam counts, so this call
        // back into it raises no further milestones.
        LogEventWithParam(name, null);
        SendFacebookEvent(name, null);
    }
}
