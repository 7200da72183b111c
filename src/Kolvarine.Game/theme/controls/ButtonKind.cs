namespace Kolvarine.Game.Theming;

public enum ButtonKind
{
    /// <summary>Play, buy, collect: one to a dialog.</summary>
    Primary,
    Secondary,
    Danger,

    /// <summary>Premium offers.</summary>
    Gold,

    /// <summary>Rewarded ads and rare things.</summary>
    Rare,

    /// <summary>A way out that should not draw the eye.</summary>
    Quiet,
}
