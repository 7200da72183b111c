/*
 * Builds the card's element tree and keeps the elements that Init and UpdateStatus fill in, so
 * Layout has to run before either of them. Get starts visible and Open hidden, which is also what
 * UpdateStatus sets for a count of zero.
 */
namespace Kolvarine.Game.Screens;

partial class SurpriseBoxCard
{
    const float TextWidth = 380;

    Label box_name = null!;
    Label cue_name = null!;
    Label coin_up = null!;
    Image box_icon = null!;
    Badge number_trans = null!;
    Element getButton = null!;
    Element open_btn = null!;

    protected override Node Layout() => Theme.Card(
        Theme.Column(16,
            box_name = Theme.Heading().AtMost(TextWidth),
            Theme.Stack(Theme.Glow(380, Palette.Gold.Top.WithAlpha(0.5f)), box_icon = Theme.Picture(null, 280)),
            cue_name = Theme.Strong().AtMost(TextWidth),
            coin_up = Theme.Gold(size: 32).AtMost(TextWidth),
            getButton = Theme.Button("Get", ButtonKind.Primary, OnBuyBtnClick),
            open_btn = Theme.Button("Open", ButtonKind.Gold, OnOpenBtnClick).Hidden()),
        number_trans = Theme.Badge().Hidden()).Sized(440, 640);
}
