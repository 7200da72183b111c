/*
 * Feeds a table with numbered cells and shows it in a dialog that closes by deactivating the view.
 * The view is both data source and delegate: the table asks it for a cell, then announces the
 * cell, and only then is the number written. Layout attaches the table to its scroll view, which
 * reloading needs.
 */
namespace UIKit.Samples;

/// <summary>Demonstrates a grid: a hundred numbered cells, three to a row, with the odd one centred.</summary>
public sealed class SampleGridImplementation : View, IUIGridViewDataSource, IUITableViewDelegate
{
    readonly UITableView table = new();

    public SampleGridImplementation() => (Anchor, table.dataSource, table.@delegate) = (Anchor.Fill, this, this);

    public int NumberOfCellsInTableView(UITableView tableView) => 100;

    /// <summary>
    /// A hundred cells fill 33 rows and leave index 99 alone in the last.
    /// </summary>
    public int NumberOfCellsAtRowOrColumnInGrid(UITableView grid) => 3;

    public UITableViewCellAlignment AlignmentOfCellsAtRowOrColumnInGrid(UITableView grid) => UITableViewCellAlignment.Center;

    public float ScalarForCellInTableView(UITableView tableView, int index) => 200;

    public UITableViewCell CellAtIndexInTableView(UITableView tableView, int index) =>
        tableView.ReuseOrCreateCell(() => new SampleGridCell());

    public void CellAtIndexInTableViewWillAppear(UITableView tableView, int index) =>
        tableView.GetLoadedCell<SampleGridCell>(index)!.Number.Text = $"{index}";

    public void CellAtIndexInTableViewDidDisappear(UITableView tableView, int index)
    {
    }

    protected override void Start() => table.ReloadData();

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        Theme.Dialog("Grid", () => Active = false, [Theme.Scroll(new Element()).Sized(1000, 720).With(table)]));
}
