namespace Kolvarine.Game.Profile;

/// <summary>One of a chalk's three packs, numbered by <paramref name="Level"/> from the smallest. Prices are in cash.</summary>
public readonly record struct ChalkCashBuyData(int Id, int Level, int Amount, int Price, int PriceOrigin, Sprite BuySprite);
