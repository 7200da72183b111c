namespace Kolvarine.Game.Theming;

/// <summary>The surfaces that screens are made of.</summary>
public static class PanelStyles
{
    public static readonly PanelStyle Dialog = new(Palette.Panel, 40) { Edge = Palette.Edge, Shadow = 40 };
    public static readonly PanelStyle Panel = new(Palette.Panel, 28) { Edge = Palette.Edge, Shadow = 16 };
    public static readonly PanelStyle Card = new(Palette.Raised, 26) { Edge = Palette.Edge, Shadow = 12 };
    public static readonly PanelStyle Well = new(Palette.Well, 24) { Edge = Palette.FaintEdge };
    public static readonly PanelStyle Pill = Well with { Radius = PanelStyle.Round };
    public static readonly PanelStyle Bar = new(Palette.Bar);

    /// <summary>A golden frame to lay over the chosen card.</summary>
    public static readonly PanelStyle Selection = new(Color.Clear, 26) { Edge = Palette.Gold.Top, EdgeWidth = 6 };

    /// <summary>A toast or a speech bubble.</summary>
    public static readonly PanelStyle Notice = Pill with { Edge = Palette.Gold.Top, EdgeWidth = 3, Shadow = 28 };

    public static PanelStyle Button(Gradient fill) => new(fill, 24) { Lip = 8, Gloss = 0.32f, Shadow = 10 };

    /// <summary>A card in a colour of its own.</summary>
    public static PanelStyle Colored(Gradient fill) => Card with { Fill = fill, Edge = Color.White.WithAlpha(0.35f) };

    /// <summary>One step of a small gauge.</summary>
    public static PanelStyle Pip(Gradient fill) => new(fill, 6) { Edge = Palette.FaintEdge };

    public static PanelStyle Tag(Gradient fill) => new(fill, PanelStyle.Round) { Edge = Color.White, EdgeWidth = 3, Shadow = 6 };
}
