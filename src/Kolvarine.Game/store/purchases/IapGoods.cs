using System.Globalization;
using Kolvarine.Game.LuckyShot;
using Kolvarine.Game.Pass;
using Kolvarine.Game.Rewards;

namespace Kolvarine.Game.Store;

/// <summary>
/// What each product hands over, told from its saved order alone: the goods of a purchase that is paid after a restart,
/// when the screen that sold it is gone. The buyers grant through the same operations.
/// </summary>
static class IapGoods
{
    /// <summary>Where analytics is told that a sale paid without its order was made.</summary>
    const string RedeliveredOrigin = "redelivered";

    public static void Grant(IapOpenOrder order)
    {
        string id = order.Id;
        if (NoAdOffer.WithId(id) is { } noAds)
            noAds.Deliver();
        else if (id is ProductIds.CoinFavor or ProductIds.CoinFavorPlus)
            CoinOffer.MarkBought();
        else if (id == ProductIds.TopGradePieces && Cue(order) is { } pieces)
            SSSIapBuyPop.Deliver(pieces);
        else if (id == LuckyShotManager.GoldenCntIapId)
            LuckyShotManager.AddBoughtGoldenShots();
        else if (PoolPassBuyPop.LevelOf(id) is int level)
            PoolPassManager.Instance.BuyVIP(level);
        else if (ShopStock.Load().Pack(id) is { } pack)
            IapCard.Deliver(pack);
        else if (Cue(order) is { parameterData.PayType: CuePayType.Store } rental && rental.parameterData.IapId == id)
            RentalCuePop.RentAndUse(rental, rental.parameterData.UseTime);
        else if (LuckyRewardManager.GetRewardDataHelper() is { } lucky && lucky.IapId == id)
            LuckyRewardManager.ClaimReward(lucky);
        else
            Log.Error($"No goods are known for {id}");
    }

    /// <summary>
    /// The order that a sale pays when the one kept for it is gone: the goods that the product's buyer hands over, at the
    /// catalogue's price. Pieces go to the top-grade cue furthest on, a rental to the cue that the product rents.
    /// </summary>
    public static IapOpenOrder OrderOf(StoreProduct product)
    {
        string id = product.Id;
        int coins = NoAdOffer.WithId(id)?.Coins
            ?? (id is ProductIds.CoinFavor or ProductIds.CoinFavorPlus ? ApplicationModel.GetCoinFavorCoinReward() : 0);
        CueSkinData? cue = id == ProductIds.TopGradePieces ? TopGradeCue() : StoreCue(id);
        return new IapOpenOrder(RedeliveredOrigin, id, Dollars(product.Price), coins, cue?.Id ?? 0);
    }

    static CueSkinData? Cue(IapOpenOrder order) =>
        ApplicationModel.TryGetCueSkinDataById(order.Item, out CueSkinData? cue) ? cue : null;

    static CueSkinData? TopGradeCue() => ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise)
        .Where(cue => cue.Grade == CueGrades.SSS)
        .MaxBy(cue => cue.saveData?.Piece ?? -1);

    static CueSkinData? StoreCue(string id) =>
        ApplicationModel.TryGetCueSkinDataById(ApplicationModel.TimeCueId, out CueSkinData? cue) && cue.parameterData.IapId == id ? cue : null;

    /// <summary>A catalogue price such as "$4.99"; 0 when it holds no number.</summary>
    static float Dollars(string? price) =>
        float.TryParse(price?.TrimStart('$'), NumberStyles.Float, CultureInfo.InvariantCulture, out float dollars) ? dollars : 0;
}
