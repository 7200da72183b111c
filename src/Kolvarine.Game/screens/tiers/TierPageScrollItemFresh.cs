/*
 * Restyles the cards whenever the pager's container has moved. RefreshLayout copies the pages and
 * their size on enabling and at each OnUpdateLayout; after that LateUpdate only compares the
 * container's position with contentX.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Shrinks each page's card by its distance from the pager's middle, and fades it out beyond the neighbours' places.</summary>
public sealed class TierPageScrollItemFresh(HorizontalPageScroll scroll, Range<float> scaleRange) : Component
{
    /// <summary>In pages beyond the first.</summary>
    const float FadeDistance = 0.45f;

    IReadOnlyList<Element> childs = [];
    float cellSize;
    float halfCellSize;
    /// <summary>
    /// NaN equals nothing, not even itself, so the next comparison fails and forces a refresh.
    /// </summary>
    float contentX = float.NaN;

    protected override void OnEnable()
    {
        RefreshLayout();
        scroll.OnUpdateLayout += RefreshLayout;
    }

    protected override void OnDisable() => scroll.OnUpdateLayout -= RefreshLayout;

    protected override Due NextChange =>
        childs.Count == 0 || scroll.Container.LocalPosition.X == contentX ? Due.Never : Due.Now;

    protected override void LateUpdate() => RefreshChildren();

    void RefreshLayout()
    {
        (childs, cellSize, halfCellSize, contentX) = (scroll.Pages, scroll.ChildSize, scroll.ChildSize / 2, float.NaN);
        RefreshChildren();
    }

    void RefreshChildren()
    {
        if (childs.Count == 0 || scroll.Container.LocalPosition.X == contentX)
            return;

        contentX = scroll.Container.LocalPosition.X;
        // With cells of 540 and the container at -810, page 1 is at distance 0 and pages 0 and 2
        // are at 1.
        for (int i = 0; i < childs.Count; i++)
            Place((Element)childs[i].Children[0], MathF.Abs(cellSize * i + contentX + halfCellSize) / cellSize);
    }

    void Place(Element card, float distance)
    {
        // Gives 1 in the middle, 0.5 half a page away and 0 at a full page. Further out the sine
        // would rise again, hence the test.
        float nearness = distance > 1 ? 0 : MathF.Sin((0.5f - distance) * MathF.PI) * 0.5f + 0.5f;
        card.Scale = float.Lerp(scaleRange.min, scaleRange.max, nearness);
        card.Tint = Color.Lerp(Palette.Shaded, Color.White, nearness);
        // Opaque up to distance 1, half faded at 1.225 and gone at 1.45.
        card.Alpha = Maths.Clamp01(1 - (distance - 1) / FadeDistance);
        card.IgnoresPointer = card.Alpha == 0;
    }
}
