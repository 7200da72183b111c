/*
 * Builds the well around the league table: a scrolling stack that holds the two zone lines and
 * carries the table view, with the player's own card laid over it, hidden until AddRow meets the
 * player.
 */
namespace Kolvarine.Game.Screens;

partial class LeagueRankTableViewImplementation
{
    readonly UITableView _tableView = new();
    readonly LeagueRankCard my_card = new(is_self: true);
    /// <summary>
    /// Both lines are assigned while Layout runs, so freshRankDesc can only follow it.
    /// </summary>
    Element up_rank_trans = null!;
    Element down_rank_trans = null!;

    protected override Node Layout() => Theme.Well(
        Theme.Scroll(Theme.Stack(
            up_rank_trans = ZoneLine("Promotion zone", Palette.Primary, arrowTurn: 0),
            down_rank_trans = ZoneLine("Relegation zone", Palette.Danger, arrowTurn: 180))).Filling().With(_tableView),
        my_card.At(Anchor.FillWidth).High(cell_height).Hidden()).Padded(4).Filling();

    static Element ZoneLine(string text, Gradient ink, float arrowTurn) =>
        Theme.Row(16, Arrow(ink, arrowTurn), Theme.Strong(text).Inked(ink), Arrow(ink, arrowTurn)).Pinned(Anchor.Top);

    static Image Arrow(Gradient ink, float turn) => Theme.Icon("up", 36).Tinted(ink.Top).Rotated(turn);
}
