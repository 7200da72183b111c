/*
 * Turns each kind of grant into a parameter dictionary and opens the same popup with it. The keys
 * are a contract with that popup: coins, cash and cue pieces carry a type, numbers and an icon,
 * while a product carries its id in place of the numbers.
 */
using static Kolvarine.Game.Rewards.CongratulatePop;

namespace Kolvarine.Game.Store;

/// <summary>Opens the congratulation for goods that have already been granted.</summary>
static class Congratulate
{
    public static void OnCoins(int amount, Sprite? icon = null, bool inARow = false)
    {
        Dictionary<string, object> parameter = Describe(CoinType, ItemIds.Coin, amount, icon ?? IconOf(ItemIds.Coin));
        // The key is left out altogether when the flag is false.
        if (inARow)
            parameter["in_a_row"] = true;

        PopupManager.Instance.ShowPop(PopName, parameter);
    }

    public static void OnCash(int amount, Sprite? icon = null) =>
        PopupManager.Instance.ShowPop(PopName, Describe(CashType, ItemIds.Cash, amount, icon ?? IconOf(ItemIds.Cash)));

    public static void OnCuePieces(int cueId, int count) => PopupManager.Instance.ShowPop(PopName, Describe(CuePieceType, cueId, count, null));

    public static void OnProduct(string id, Sprite? icon) =>
        PopupManager.Instance.ShowPop(PopName, new() { ["type"] = OfferType, ["iap_id"] = id, ["icon"] = icon! });

    /// <summary>
    /// Order in the list matters: the item id comes first, the amount second.
    /// </summary>
    static Dictionary<string, object> Describe(int type, int itemId, int amount, Sprite? icon) =>
        new() { ["type"] = type, ["numbers"] = new List<int> { itemId, amount }, ["icon"] = icon! };

    static Sprite? IconOf(int itemId) => ApplicationModel.TryGetIconSprite(itemId, out Sprite? icon) ? icon : null;
}
