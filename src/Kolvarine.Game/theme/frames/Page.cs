namespace Kolvarine.Game.Theming;

/// <summary>The frame of a screen that covers everything: the backdrop, a top bar and the room under it.</summary>
public sealed class Page : Element
{
    public const float BarHeight = 132;

    public Page(string title, Action onBack, Node[] extras, Node[] content)
    {
        (Anchor, BlocksPointer) = (Anchor.Fill, true);
        Children =
        [
            Theme.Backdrop(),
            Body = Theme.Stack(content).Filling((2 * Theme.Gap, BarHeight + Theme.Gap, 2 * Theme.Gap, Theme.Gap)),
            new Panel(PanelStyles.Bar).At(Anchor.TopEdge).High(BarHeight).Holding(
                Theme.Row([BackButton = Theme.BackButton(onBack), Title = Theme.Title(title), Theme.Spring(), .. extras]).Filling((36, 0))),
        ];
    }

    public Label Title { get; }

    public Element Body { get; }

    public ThemeButton BackButton { get; }
}
