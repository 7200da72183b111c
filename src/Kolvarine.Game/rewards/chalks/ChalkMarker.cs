namespace Kolvarine.Game.Rewards;

/// <summary>The frame and tag laid over the chosen chalk's card.</summary>
static class ChalkMarker
{
    public static Element Create() => new Element
    {
        IgnoresPointer = true,
        Children =
        [
            new Panel(PanelStyles.Selection).Filling(),
            Theme.Tag("Selected", Palette.Primary).Pinned(Anchor.Top, 0, -4),
        ],
    }.Filling().Floating();
}
