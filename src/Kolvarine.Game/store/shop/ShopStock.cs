/*
 * Loads the shop's packs and chalk ids from a setting, and finds a pack by id, coin packs first,
 * or null.
 */
namespace Kolvarine.Game.Store;

/// <summary>What the shop's pages hold.</summary>
public sealed record ShopStock(List<CurrencyPack> CoinPacks, List<CurrencyPack> CashPacks, List<int> ChalkIds)
{
    public static ShopStock Load() => Resources.Load<ShopStock>("Setting/ShopStock");

    public CurrencyPack? Pack(string id) => CoinPacks.Concat(CashPacks).FirstOrDefault(pack => pack.id == id);
}
