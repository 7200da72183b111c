namespace Kolvarine.Game.Store;

/// <summary>Store ids of the products that the shop and its offers sell.</summary>
public static class ProductIds
{
    public const string Prefix = "com.qersel.app.kolvarine.";
    public const string RemoveAds = Prefix + "removeads";
    public const string RemoveAdsFavor = Prefix + "removeadsfavor";
    public const string CoinFavor = Prefix + "coinfavor";
    public const string CoinFavorPlus = Prefix + "coinfavorplus";
    public const string TopGradePieces = Prefix + "ssspieces";
    public const string GoldenShot = Prefix + "goldenshot";
}
