namespace Kolvarine.Game.Theming;

/// <summary>The frame of a dialog: a title bar, a close button on its corner and a column of content.</summary>
public sealed class Dialog : Panel
{
    const float BarHeight = 116;
    const float LeastWidth = 820;

    readonly Panel bar;

    public Dialog(string title, Action? onClose, Node[] content) : base(PanelStyles.Dialog)
    {
        BlocksPointer = true;
        Children =
        [
            Theme.Column(0,
                bar = new Panel(BarStyle(Palette.Secondary)).At(Anchor.FillWidth).Sized(LeastWidth, BarHeight).Holding(
                    Title = Theme.Title(title).Filling((84, 0)).Floating()),
                Body = Theme.Column(32, content).Padded((48, 40, 48, 44)).Growing()).Filling(),
        ];
        if (onClose is not null)
            CloseButton = Add(Theme.CloseButton(onClose).Pinned(Anchor.TopRight, -20, -16));
    }

    public Label Title { get; }

    public Column Body { get; }

    public ThemeButton? CloseButton { get; }

    /// <summary>Gives the title bar another colour, such as amber for an offer or red for a warning.</summary>
    public Dialog Accented(Gradient fill)
    {
        bar.Style = BarStyle(fill);
        return this;
    }

    static PanelStyle BarStyle(Gradient fill) => new(fill, PanelStyles.Dialog.Radius) { BottomRadius = 0 };
}
