namespace Kolvarine.Game.Match;

// A banner fits between the middle pocket and the right one, so that it never hides a pocket that must be called.
partial class GameTurnMessage
{
    const float BannerX = 360;
    const float BannerWidth = 590;
    const float BannerHeight = 80;

    readonly Label plainText = Line();
    readonly Label iconText = Line();
    readonly Image icon = Theme.Picture(null, 68);
    Element msg_trans = null!;
    Element msg_icon_trans = null!;

    public GameTurnMessage() => (Anchor, IgnoresPointer) = (Anchor.Fill, true);

    protected override Node Layout() => Theme.Layer(
        msg_trans = Banner(Palette.Panel, plainText.Filling((Theme.Gap, 4))),
        msg_icon_trans = Banner(Palette.Danger, icon.At(Anchor.Left, 6), iconText.Filling((84, 4, Theme.Gap, 4))));

    static Label Line() => new Label("", TextStyles.Bold(29)) { Wraps = true }.WithoutTags();

    static Panel Banner(Gradient fill, params Node[] content) =>
        new Panel(PanelStyles.Tag(fill)).Sized(BannerWidth, BannerHeight).At(Anchor.Bottom, BannerX).Holding(content).Hidden();
}
