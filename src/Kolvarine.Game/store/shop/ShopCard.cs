namespace Kolvarine.Game.Store;

/// <summary>A card of the shop that sells one store product.</summary>
public abstract class ShopCard : View
{
    public const float CardWidth = 392;
    public const float CardHeight = 700;

    /// <summary>Where the shop was opened from, for analytics.</summary>
    public string origin { get; set; } = ShopPop.DefaultOrigin;

    protected IapPriceFreshTool Price { get; } = new();

    public void SetOrigin(string origin) => this.origin = origin;

    public abstract void OnBuyBtnClick();

    /// <summary>A title, the picture in its light, what it gives and the buy button.</summary>
    protected Panel Frame(Gradient fill, string title, Element picture, params Node[] goods) => Theme.Card(fill,
        Theme.Column(12,
            Theme.Heading(title).Sized(CardWidth - 2 * Theme.Gap, 72),
            Theme.Stack(Theme.Rays(CardWidth - 8, Color.White.WithAlpha(0.22f)), picture).Growing(),
            Theme.Well(Theme.Column(0, goods)).Padded(8).At(Anchor.FillWidth).High(124).Spaced((0, 0, 0, 12)),
            Theme.BuyButton(Price, OnBuyBtnClick).At(Anchor.FillWidth).Wide(0)).Filling()).Sized(CardWidth, CardHeight);
}
