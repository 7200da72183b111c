/*
 * Lays out the in-match choice around a card row that starts empty and is filled by the shelf.
 * Init hands the scroll view and row to the shelf, so both must exist by then.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkIngameSelectPop
{
    const float ViewWidth = 1660;

    readonly Element selectTrans = ChalkMarker.Create();
    ChalkCardShelf shelf = null!;
    ScrollView scroll = null!;
    Row cardRow = null!;

    protected override Node Layout() => Theme.Dialog("Choose Your Chalk", OnBackBtnClick,
    [
        Theme.Quiet("This match uses one unit of the chalk you bring."),
        scroll = Theme.Scroll(cardRow = Theme.Row(Theme.Gap), horizontal: true).Sized(ViewWidth, ChalkInfoCard.CardHeight + 2 * Theme.Gap),
        Theme.Button("Confirm", ButtonKind.Primary, OnConfirmBtnClick),
    ]);
}
