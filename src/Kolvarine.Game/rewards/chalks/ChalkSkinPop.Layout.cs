/*
 * Lays out the collection's dialog around an empty card row, which the shelf fills and scrolls.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSkinPop
{
    const float ViewWidth = 1700;

    ChalkCardShelf shelf = null!;
    ScrollView scroll = null!;
    Row cardRow = null!;
    readonly Element selectTrans = ChalkMarker.Create();

    protected override Node Layout()
    {
        Dialog dialog = Theme.Dialog("Chalks", OnBackBtnClick,
        [
            Theme.Quiet("Chalk lengthens your guide and adds power. Each match uses one unit of the chalk you choose."),
            scroll = Theme.Scroll(cardRow = Theme.Row(Theme.Gap), horizontal: true).Sized(ViewWidth, ChalkInfoCard.CardHeight + 2 * Theme.Gap),
        ]);
        // Added to the finished dialog and pinned to its corner, so the help button is not one of
        // the content rows.
        dialog.Add(Theme.IconButton("question", ButtonKind.Secondary, OnInfoBtnClick).Pinned(Anchor.TopLeft, 70, -58));
        return dialog;
    }
}
