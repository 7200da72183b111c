namespace Kolvarine.Game.Rewards;

/// <summary>Buys a chalk pack for cash, as both chalk pops with packs do; only the words of the origin differ.</summary>
static class ChalkPurchase
{
    public const string CongratulationPop = "ChalkCongratulationPop";
    const int ShopCashPage = 1;

    /// <returns>Whether the cash covered the pack. When it did not, the caller closes its pops and the shop opens on cash.</returns>
    public static bool TryBuy(ChalkCashBuyData option, string chalkName, string origin)
    {
        if (!ApplicationModel.CanReduceCash(option.Price) || !ApplicationModel.ReduceCash(option.Price))
            return false;

        // Counts on show change only when the congratulation closes, which announces the new count.
        ApplicationModel.AddChalk(option.Id, option.Amount);
        LuckyRewardManager.MarkDayCashComsume(option.Price);
        EventManager.OnCashFresh();
        PopupManager.Instance.ShowPop(CongratulationPop, new()
        {
            ["chalkCongrateData"] = new ChalkCongrateData(option.Id, option.Amount, chalkName, option.BuySprite),
        });
        LogManager.LogConsumeCash(option.Price, "chalk_purchase");
        LogManager.LogObtainChalk(option.Id, option.Amount, origin);
        return true;
    }

    public static void GoToCashShop(string origin)
    {
        PopupManager.Instance.ShowPop("ShopPop", new() { ["type"] = ShopCashPage });
        LogManager.LogGameShopPageShow(origin);
    }
}
