/*
 * Builds the analytics events for shop pages, offers and purchases; each call packs its arguments
 * and passes them to the shared LogEvent. Some event names differ from their methods, such as
 * freereward_page_show from LogAdRewardPopShow, so search by the string.
 */
namespace Kolvarine.Game.Store;

// The shop and its offers.
partial class LogManager
{
    public static void LogGameShopPageShow(string origin) => LogEvent("game_shop_page_show", ("origin", origin));

    public static void LogStorePurchaseClick(string origin, string name) =>
        LogEvent("store_purchase_click", ("origin", origin), ("name", name));

    /// <summary>
    /// The outcome travels as the text success or fail under status; iap_count and iap_sum are the
    /// caller's figures, sent unchanged.
    /// </summary>
    public static void LogStorePurchaseResult(
        string origin, string name, bool result, float price, string transactionID, int iap_count, float iap_sum) =>
        LogEvent("store_purchase_result",
            ("origin", origin), ("name", name), ("status", result ? "success" : "fail"), ("price", price),
            ("transactionID", transactionID), ("iap_count", iap_count), ("iap_sum", iap_sum));

    public static void LogIapBuyPopShow(string type) => LogEvent("specialoffer_pop_show", ("type", type));

    public static void LogMoreCoinPopShow(string type) => LogEvent("more_coin_pop_show", ("type", type));

    public static void LogAdRewardPopShow(string origin) => LogEvent("freereward_page_show", ("origin", origin));

    public static void LogSSSIapBuyPopShow(int cue_id) => LogEvent("sss_iap_buy_pop_show", ("id", cue_id));
}
