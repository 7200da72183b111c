namespace Kolvarine.Game.Profile;

/// <summary>The timed coin offer: when it last started, and whether it is the basic one or, after a purchase, the plus one.</summary>
public sealed class CoinFavorSavedData(int type, long startTimestamp)
{
    public const int Basic = 0;
    public const int Plus = 1;

    /// <summary>0 before the first offer.</summary>
    public long StartTimestamp { get; private set; } = startTimestamp;

    public int Type { get; private set; } = type;

    public string IapId => Offer.IapId;

    public float Price => Offer.Price;

    public int CoinReward => Offer.Coins;

    (string IapId, float Price, int Coins) Offer => Type switch
    {
        Basic => (ProductIds.CoinFavor, 0.99f, 25000),
        Plus => (ProductIds.CoinFavorPlus, 4.99f, 100000),
        _ => ("", 0, 0),
    };

    public void SetData(int type, long startTimestamp) => (Type, StartTimestamp) = (type, startTimestamp);
}
