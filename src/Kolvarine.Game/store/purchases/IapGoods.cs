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

    static CueSkinData? Cue(IapOpenOrder order) =>
        ApplicationModel.TryGetCueSkinDataById(order.Item, out CueSkinData? cue) ? cue : null;
}
