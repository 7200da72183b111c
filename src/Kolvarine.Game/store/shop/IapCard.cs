namespace Kolvarine.Game.Store;

/// <summary>A pack of coins or of cash as the shop sells it. The price is in dollars; the tag is a word such as "POPULAR".</summary>
public sealed record CurrencyPack(string id, string title, Sprite icon, int number, float price, bool is_coin = true, string? tag = null);

/// <summary>The card of one coin or cash pack.</summary>
public sealed class IapCard(CurrencyPack pack) : ShopCard
{
    public override void OnBuyBtnClick() => IapOrder.Place(origin, pack.id, pack.price, () => Deliver(pack), Celebrate);

    protected override void Awake() => Price.SetIap(pack.id, pack.price);

    protected override Node Layout()
    {
        Name = pack.title;
        Panel frame = Frame(pack.is_coin ? Palette.CoinCard : Palette.CashCard, pack.title, Theme.Picture(pack.icon, 320),
            Theme.Row(12,
                Theme.Picture(pack.is_coin ? "UI/coin" : "UI/cash", 56),
                Theme.Gold(FormatNumber.Text(pack.number), 52).AtMost(240)));
        return pack.tag is null ? frame : frame.Holding(Theme.Tag(pack.tag, Palette.Danger).Pinned(Anchor.Top));
    }

    public static void Deliver(CurrencyPack pack)
    {
        if (pack.is_coin)
        {
            ApplicationModel.AddCoin(pack.number);
            LogManager.LogObtainCoin(pack.number, IapOrder.Source(pack.id));
        }
        else
        {
            ApplicationModel.AddCash(pack.number);
            LogManager.LogObtainCash(pack.number, IapOrder.Source(pack.id));
        }
    }

    void Celebrate()
    {
        if (pack.is_coin)
            Congratulate.OnCoins(pack.number, pack.icon);
        else
            Congratulate.OnCash(pack.number, pack.icon);
    }
}
