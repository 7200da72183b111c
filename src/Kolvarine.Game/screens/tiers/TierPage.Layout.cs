/*
 * Builds the pager: a horizontal scroll view that doesn't clip, so the neighbouring cards stay
 * visible beside the middle one.
 */
namespace Kolvarine.Game.Screens;

partial class TierPage
{
    /// <summary>
    /// With pages this wide, the middle card reaches 306 from its centre and a side card 612 * 0.68
    /// / 2 = 208, which leaves a gap of 26 between them.
    /// </summary>
    const float PageWidth = 540;
    const float SideCardScale = 0.68f;

    HorizontalPageScroll page_scroll = null!;
    ScrollView scroll_rect = null!;
    RectTransformPool cue_desc_pool = null!;
    TutorialTips tutorialTips = null!;

    protected override Node Layout()
    {
        cue_desc_pool = Attach(TierCueList.CreatePool(TierPageCardToggleGroup.ListWidth));
        page_scroll = new HorizontalPageScroll();
        scroll_rect = new ScrollView(new Element(), horizontal: true) { Clips = false }
            .Sized(PageWidth, TierPageCard.CardHeight)
            .With(page_scroll, new TierPageScrollItemFresh(page_scroll, new Range<float>(SideCardScale, 1)));

        // Inside the scroll view, so that a drag may also begin between the cards.
        scroll_rect.Add(Theme.TapArea("Between cards", OnTierScrollBackBtnClick).Spaced((-PageWidth, 0))).SendToBack();

        return Theme.Layer(
            Theme.Glow(1500, Palette.Secondary.Top.WithAlpha(0.3f)),
            scroll_rect,
            tutorialTips = new TutorialTips("Tap a table to play!").Floating());
    }
}
