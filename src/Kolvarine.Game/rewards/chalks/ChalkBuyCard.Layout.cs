/*
 * Lays out a shop card for one chalk, with blank labels and picture that Init fills from the
 * chalk's data.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkBuyCard
{
    /// <summary>
    /// The order matters: Init writes the aim level to the first and the power level to the second.
    /// </summary>
    readonly Label[] paramTexts = [Theme.Gold(size: 40), Theme.Gold(size: 40)];
    readonly Element[] tips = ChalkTip.All();
    Label nameText = null!;
    Image iconImg = null!;
    Label fromText = null!;

    /// <summary>
    /// The card's surface and its Buy button share one handler, so either opens the packs.
    /// </summary>
    protected override Node Layout() => Theme.Tappable("ChalkBuyCard", OnButtonClick,
        Theme.Card(Palette.Rare, Theme.Column(12,
            nameText = Theme.Heading().AtMost(ShopCard.CardWidth - 2 * Theme.Gap),
            Theme.Showcase(300, Palette.Rare.Top, iconImg = Theme.Picture(null, 260)).Growing(),
            ChalkLevels.Of(paramTexts[0], paramTexts[1]),
            Theme.Column(4, tips).High(76),
            fromText = Theme.Strong(),
            Theme.Button("Buy", ButtonKind.Primary, OnButtonClick).Wide(ShopCard.CardWidth - 2 * Theme.Gap)).Filling()).Filling())
        .Sized(ShopCard.CardWidth, ShopCard.CardHeight);
}
