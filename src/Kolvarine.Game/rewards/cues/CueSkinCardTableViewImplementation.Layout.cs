/*
 * Lays out the tab strip above a scrolling table, with a note that stays hidden until LoadFromTop
 * finds the selected list empty.
 */
namespace Kolvarine.Game.Rewards;

partial class CueSkinCardTableViewImplementation
{
    readonly UITableView _tableView = new();
    /// <summary>
    /// The order must match StandardTab to OwnedTab, 0 to 3, because the tab index picks the list.
    /// </summary>
    readonly PopTab tab_strip = new("Standard", "Victory", "Surprise", "Owned");
    Element empty_note = null!;

    protected override Node Layout() => Theme.Column(16,
        Theme.Row(tab_strip, Theme.Spring()).At(Anchor.FillWidth),
        Theme.Well(
            Theme.Scroll(new Element()).Filling().With(_tableView),
            empty_note = Theme.Column(
                Theme.Emblem("check", Palette.Primary),
                Theme.Heading("All Collected"),
                Theme.Quiet("Every cue of this kind is already yours.")).Hidden()).Padded(4).At(Anchor.FillWidth).Growing()).Filling();
}
