/*
 * Lays out one cash pack, whose surface and price button both report to the same click handler.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkCashBuyCard
{
    const float CardWidth = 240;

    Label numText = null!;
    Image icon = null!;
    Label priceOriginText = null!;
    Label priceText = null!;
    /// <summary>
    /// Init hides this row through its alpha, not Active, so a pack without a discount keeps the
    /// row's height and its price button lines up with its neighbours'.
    /// </summary>
    Element discount = null!;

    protected override Node Layout() => Theme.Tappable("ChalkCashBuyCard", OnButtonClick,
        Theme.Card(Theme.Column(8,
            numText = Theme.Strong().AtMost(CardWidth - 2 * Theme.Gap),
            icon = Theme.Picture(null, 132),
            discount = Theme.Row(8, Theme.Quiet("Was"), priceOriginText = Theme.Quiet()).High(30),
            new ThemeButton(ButtonKind.Primary, Theme.Row(10, Theme.Picture("UI/cash", 44), priceText = Theme.Heading()), OnButtonClick)
                .Named("Buy")
                .Sized(CardWidth - 2 * Theme.Gap, 84))).Padded((Theme.Gap, 16)).Filling())
        .Sized(CardWidth, 330);
}
