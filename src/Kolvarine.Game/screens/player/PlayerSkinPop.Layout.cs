/*
 * Builds a page around one sideways scroll view, whose content starts empty and is filled with
 * cards by Show.
 */
namespace Kolvarine.Game.Screens;

partial class PlayerSkinPop
{
    const float RowHeight = 424;

    ScrollView scrollRect = null!;

    public PlayerSkinPop() => Attach(new BottomShowPopAnimation());

    protected override Node Layout() => Theme.Page("Avatars", CloseWithClick, extras: [],
    [
        scrollRect = Theme.Scroll(new Element(), horizontal: true).Filling((-2 * Theme.Gap, 0)),
    ]);

    static void Place(PlayerIconCard card, int index)
    {
        (int column, int row) = Math.DivRem(index, CardsPerColumn);
        // Columns fill from the top: index 3 is column 1, row 1, so x is 125 + 302 = 427 and y is
        // -0.5 * 424 = -212.
        card.At(Anchor.Left, SideRoom / 2 + column * ColumnWidth, (0.5f - row) * RowHeight);
    }
}
