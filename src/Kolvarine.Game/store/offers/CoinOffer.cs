namespace Kolvarine.Game.Store;

/// <summary>What the widgets of the timed coin offer share. Its rules and its saved state belong to the profile.</summary>
static class CoinOffer
{
    public const int Basic = 0;
    public const int Plus = 1;

    public static long SecondsLeft => Math.Max(0, ApplicationModel.CoinFavorStayTime - ApplicationModel.GetCoinFavorSinceStart());

    public static Sprite Picture(int type) => type == Plus ? "Shop/offer1" : "Shop/offer0";

    public static Sprite Discount(int type) => type == Plus ? "Shop/bonus1" : "Shop/bonus0";

    public static string AnalyticsName(int type) => type == Plus ? "coin_favor_plus" : "coin_favor";

    /// <summary>False when the catalogue lacks the product.</summary>
    public static bool Buy(string origin, string id, float price, int type, Action? bought = null)
    {
        return IapOrder.Place(
            origin, id, price, Grant, () => Congratulate.OnProduct(id, Picture(type)), ApplicationModel.GetCoinFavorCoinReward());

        void Grant()
        {
            MarkBought();
            bought?.Invoke();
        }
    }

    public static void MarkBought()
    {
        ApplicationModel.SetCoinFavorBought();
        EventManager.OnCoinFavorBuy();
    }
}
