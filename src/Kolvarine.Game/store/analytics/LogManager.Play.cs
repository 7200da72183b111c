/*
 * Reports matches, the tutorial, the season pass and the Lucky Shot as analytics events with fixed
 * parameter names. A match is a pair of calls: LogGameStart stores the time and LogGameFinish
 * reports the seconds since then. Those two events also feed StatisticsController, which counts
 * the day's games from game_start and, when the result is "success", counts a win and sends the
 * stage as the level reached. Renaming these events, or the result and stage parameters, would
 * break those derived events.
 */
namespace Kolvarine.Game.Store;

// Matches, progress, the season pass and the Lucky Shot.
partial class LogManager
{
    /// <summary>Real seconds since start-up.</summary>
    static float gameStartTime;

    public static void LogGameStart(int tier, int tier_games, int cue, string origin)
    {
        gameStartTime = Time.Real;
        LogEvent("game_start", ("tier", tier), ("tier_games", tier_games), ("cue", cue), ("origin", origin));
    }

    public static void LogGameFinish(
        int tier, int tier_games, int cue, int bot, string result, int box_id, int coin, int exp, int stage, int break_shot, int chalk_id)
    {
        // A match started at 100 and finished at 340 reports 240.
        float time = Time.Real - gameStartTime;
        // Restarts the clock, so a second finish with no start between, say at 400, reports 60 and
        // not 300.
        gameStartTime = Time.Real;
        LogEvent("game_finish",
            ("tier", tier), ("tier_games", tier_games), ("cue", cue), ("bot", bot), ("result", result), ("box_id", box_id),
            ("coin", coin), ("exp", exp), ("time", time), ("stage", stage), ("break_shot", break_shot), ("chalk_id", chalk_id));
    }

    public static void LogTutorialFinish() => LogEvent("tutorial_finish");

    public static void LogLevelRewardClick(int reward_id) => LogEvent("level_reward_click", ("reward_id", reward_id));

    public static void LogPoolPassPointObtain(string origin, int num) =>
        LogEvent("poolpass_point_obtain", ("origin", origin), ("num", num));

    public static void LogPoolPassRewardPageShow() => LogEvent("poolpass_reward_page_show");

    public static void LogPoolPassRankUP(int rank) => LogEvent("poolpass_rank_up", ("rank", rank));

    public static void LogPoolPassPurchasePageShow(string origin) => LogEvent("poolpass_purchase_page_show", ("origin", origin));

    public static void LogPoolPassAvatarObtain(int id) => LogEvent("poolpass_avatar_obtain", ("id", id));

    /// <summary>
    /// The id is text here, while the avatar event sends a number.
    /// </summary>
    public static void LogPoolPassCupObtain(string id) => LogEvent("poolpass_cup_obtain", ("id", id));

    /// <summary>The states are sent by their names.</summary>
    public static void LogLuckyShotPopShow(Enum previous, Enum current, int ring) =>
        LogEvent("luckyshot_play_pop_show", ("type", $"{previous}_{current}_{ring}"));

    public static void LogLuckyShotStart(string id, int count) => LogEvent("luckyshot_start", ("id", id), ("count", count));

    public static void LogLuckyShotFinish(string id, int ring, int count) =>
        LogEvent("luckyshot_finish", ("id", id), ("ring", ring), ("count", count));

    /// <summary>
    /// The count travels as num here and in goldenshot_consume, while the start and finish events
    /// use count.
    /// </summary>
    public static void LogGoldenShotObtain(int cnt, int total) => LogEvent("goldenshot_obtain", ("num", cnt), ("total", total));

    public static void LogGoldenShotConsume(int cnt, int total) => LogEvent("goldenshot_consume", ("num", cnt), ("total", total));

    public static void LogGoldenShotStart(string id, int count) => LogEvent("goldenshot_start", ("id", id), ("count", count));

    public static void LogGoldenShotFinish(string id, int ring, int count) =>
        LogEvent("goldenshot_finish", ("id", id), ("ring", ring), ("count", count));

    public static void LogGoldenShotRefresh(string id) => LogEvent("goldenshot_refresh", ("id", id));
}
