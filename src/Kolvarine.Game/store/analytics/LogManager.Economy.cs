/*
 * Builds the analytics events for currencies, chalk, boxes and cues and passes them to the shared
 * LogEvent. Coin and cash calls go through LogCoin or LogCash to LogBalance, which adds the
 * player's total to the event and also reports it as a user property; chalk changes go through
 * LogChalk. The other calls only pack their arguments. Parameter names within one event must
 * differ, because LogEvent turns them into a dictionary.
 */
namespace Kolvarine.Game.Store;

// Currencies, chalk, boxes and cues. Balances are read from the profile, so log after the change.
partial class LogManager
{
    public static void LogObtainCoin(int coin, string product_type) => LogCoin("obtain_coin", coin, product_type);

    public static void LogConsumeCoin(int coin, string product_type) => LogCoin("consume_coin", coin, product_type);

    public static void LogObtainCash(int cash, string product_type) => LogCash("obtain_cash", cash, product_type);

    public static void LogConsumeCash(int cash, string product_type) => LogCash("consume_cash", cash, product_type);

    public static void LogChalkInfoPopShow(int id, string origin) => LogEvent("chalk_info_pop_show", ("id", id), ("origin", origin));

    public static void LogObtainChalk(int id, int count, string origin) => LogChalk("obtain_chalk", id, count, origin);

    public static void LogConsumeChalk(int id, int count, string origin) => LogChalk("consume_chalk", id, count, origin);

    public static void LogVictoryBoxUnlock(int tier, int id) => LogEvent("victorybox_unlock", ("tier", tier), ("id", id));

    public static void LogVictoryBoxOpen(int tier, int id, string status, int cash_cost, int coin_reward, int cue_pieces) =>
        LogEvent("victorybox_open",
            ("tier", tier), ("id", id), ("status", status),
            ("cash_cost", cash_cost), ("coin_reward", coin_reward), ("cue_pieces", cue_pieces));

    /// <summary>
    /// The total comes from the caller here, while coin and cash totals are read from the profile.
    /// </summary>
    public static void LogSurpriseboxObtain(string origin, int id, int cash_cost, int count, int total) =>
        LogEvent("surprisebox_obtain", ("origin", origin), ("id", id), ("cash_cost", cash_cost), ("count", count), ("total", total));

    public static void LogSurpriseBoxOpen(int id, int coin_reward, int cue_pieces) =>
        LogEvent("surprisebox_open", ("id", id), ("coin_reward", coin_reward), ("cue_pieces", cue_pieces));

    public static void LogCuePiecesObtain(string origin, int id, int count) =>
        LogEvent("cue_pieces_obtain", ("origin", origin), ("id", id), ("count", count));

    public static void LogCueUnlock(int id) => LogEvent("cue_unlock", ("id", id));

    public static void LogCuePurchase(int id) => LogEvent("cue_purchase", ("id", id));

    public static void LogCueUpgrade(int id, int level) => LogEvent("cue_upgrade", ("id", id), ("level", level));

    static void LogCoin(string name, int amount, string productType) =>
        LogBalance(name, amount, productType, "total_coin", ApplicationModel.GetCurrentCoin());

    static void LogCash(string name, int amount, string productType) =>
        LogBalance(name, amount, productType, "total_cash", ApplicationModel.GetCurrentCash());

    /// <summary>
    /// The property goes out before the event, and both carry the same total. Gaining 50 coins for
    /// a new balance of 250 sets total_coin to 250, then sends obtain_coin with coin_num 50 and
    /// total 250. Cash uses coin_num as well, so the event name tells the currencies apart.
    /// </summary>
    static void LogBalance(string name, int amount, string productType, string property, int total)
    {
        LogUserProperty(property, total);
        LogEvent(name, ("coin_num", amount), ("product_type", productType), ("total", total));
    }

    /// <summary>
    /// The property takes no id: it is the profile's chalk count string, sent after the event for
    /// the one chalk that changed.
    /// </summary>
    static void LogChalk(string name, int id, int count, string origin)
    {
        LogEvent(name, ("id", id), ("count", count), ("origin", origin));
        LogUserProperty("chalk_count", ApplicationModel.GetChalkCountString());
    }
}
