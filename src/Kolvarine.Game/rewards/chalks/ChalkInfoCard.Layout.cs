/*
 * Builds the card's fixed-size, tappable face and keeps the elements that Init fills. The count
 * and the "Unlimited" row share one stack, so exactly one of them must be active at a time.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkInfoCard
{
    public const float CardWidth = 396;
    /// <summary>
    /// The pops that hold cards make their scroll views this high plus a gap above and below.
    /// </summary>
    public const float CardHeight = 570;

    const float TipsHeight = 76;

    readonly Label[] paramTexts = [Theme.Gold(size: 40), Theme.Gold(size: 40)];
    readonly Element[] tips = ChalkTip.All();
    Label nameText = null!;
    Image iconImg = null!;
    Label numberText = null!;
    Element unlimited = null!;

    protected override Node Layout() => Theme.Tappable("ChalkInfoCard", OnButtonClick,
        Theme.Card(Theme.Column(14,
            nameText = Theme.Heading().AtMost(CardWidth - 2 * Theme.Gap),
            Theme.Showcase(200, Palette.Secondary.Top, iconImg = Theme.Picture(null, 180)),
            ChalkLevels.Of(paramTexts[0], paramTexts[1]),
            Theme.Column(4, tips).High(TipsHeight),
            Theme.Well(Theme.Stack(
                numberText = Theme.Gold(size: 44),
                unlimited = Theme.Row(10, Theme.Icon("check", 36), Theme.Strong("Unlimited")))).Padded(0).Sized(220, 72))).Filling())
        .Sized(CardWidth, CardHeight);
}
