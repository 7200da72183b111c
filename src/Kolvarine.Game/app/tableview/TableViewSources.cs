namespace UIKit;

/// <summary>Supplies a table's cells. The one source that a table needs.</summary>
public interface IUITableViewDataSource
{
    /// <summary>The cell for an index, normally from <see cref="UITableView.ReuseOrCreateCell"/>.</summary>
    UITableViewCell CellAtIndexInTableView(UITableView tableView, int index);

    int NumberOfCellsInTableView(UITableView tableView);

    /// <summary>The cell's length along the scroll axis.</summary>
    float ScalarForCellInTableView(UITableView tableView, int index);
}

/// <summary>A data source whose rows hold several cells.</summary>
public interface IUIGridViewDataSource : IUITableViewDataSource
{
    int NumberOfCellsAtRowOrColumnInGrid(UITableView grid);

    /// <summary>Where the cells of an incomplete last row go.</summary>
    UITableViewCellAlignment AlignmentOfCellsAtRowOrColumnInGrid(UITableView grid);
}

/// <summary>The room before and after each cell. The margins of neighbours add up.</summary>
public interface IUITableViewMargin
{
    float ScalarForUpperMarginInTableView(UITableView tableView, int index);

    float ScalarForLowerMarginInTableView(UITableView tableView, int index);
}

/// <summary>Fills cells as they come into view and clears them as they leave. Both times the cell counts as loaded.</summary>
public interface IUITableViewDelegate
{
    void CellAtIndexInTableViewWillAppear(UITableView tableView, int index);

    void CellAtIndexInTableViewDidDisappear(UITableView tableView, int index);
}

/// <summary>Hears when scrolling reaches or leaves an end of the table.</summary>
public interface IUITableViewReachable
{
    void TableViewReachedTopmostOrRightmost(UITableView tableView);

    void TableViewReachedBottommostOrLeftmost(UITableView tableView);

    void TableViewLeftTopmostOrRightmost(UITableView tableView);

    void TableViewLeftBottommostOrLeftmost(UITableView tableView);

    /// <summary>How near to an end, in canvas units, counts as being there.</summary>
    float TableViewReachableEdgeTolerance(UITableView tableView) => UITableView.DEFAULT_REACHABLE_EDGE_TOLERANCE;
}
