namespace Kolvarine.Game.Theming;

/// <summary>The colours of a pool club at night.</summary>
public static class Palette
{
    public static readonly Gradient Backdrop = new(0x1f3a63, 0x080e1d);
    public static readonly Gradient Panel = new(0x27406e, 0x16233f);

    /// <summary>A card that lies on a panel.</summary>
    public static readonly Gradient Raised = new(0x36558e, 0x22386a);

    /// <summary>Play, buy, collect.</summary>
    public static readonly Gradient Primary = new(0x7ee04f, 0x23a32f);
    public static readonly Gradient Secondary = new(0x55b8ff, 0x1d6fe0);
    public static readonly Gradient Danger = new(0xff7a66, 0xd92b3a);

    /// <summary>Coins, prizes, premium.</summary>
    public static readonly Gradient Gold = new(0xffe680, 0xf7a81b);

    /// <summary>Gold that is dark enough to carry white letters.</summary>
    public static readonly Gradient Amber = new(0xffc93c, 0xea820c);
    public static readonly Gradient Rare = new(0xb583ff, 0x6533d6);
    public static readonly Gradient Disabled = new(0x8391ad, 0x55627f);

    /// <summary>Cards that sell or give coins, cash and the timed offer.</summary>
    public static readonly Gradient CoinCard = new(0x3d84e8, 0x1b3a8c);
    public static readonly Gradient CashCard = new(0x19a08c, 0x0c4a52);
    public static readonly Gradient OfferCard = new(0xf5962b, 0xb8322a);

    public static readonly Color Well = Color.Hex(0x0d172e);
    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0x9fb2d9);
    public static readonly Color Edge = Color.White.WithAlpha(0.2f);
    public static readonly Color FaintEdge = Color.White.WithAlpha(0.1f);
    public static readonly Color TextShadow = Color.Hex(0x050a18, 0.5f);

    /// <summary>Over the screen behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x040814, 0.78f);

    /// <summary>Behind a celebration, which has no panel of its own.</summary>
    public static readonly Color DeepScrim = Color.Hex(0x040814, 0.94f);

    /// <summary>The bars along the screen's top and bottom.</summary>
    public static readonly Color Bar = Color.Hex(0x070d1c, 0.62f);

    /// <summary>A tint for what is locked or not in play.</summary>
    public static readonly Color Dimmed = Color.Hex(0x7c86a0);

    /// <summary>A tint for what stands a little further back.</summary>
    public static readonly Color Shaded = Color.Hex(0xb4bcd0);

    public static readonly Color[] Festive = [Gold.Top, Danger.Top, Primary.Top, Secondary.Top, Rare.Top, Color.White];
}
