/*
 * Tests a table view that keeps cells just for the rows in view, together with its grid form and
 * its sample screen. The constructor puts the table on a scroll view and lets one Source object
 * supply data, margins and event handlers. A test changes fields of that Source, tells the table
 * to reload, extend or scroll, and then checks which indices are loaded and where their cells lie.
 * Source counts the cells it makes and logs the ends reached, which shows reuse and the order of
 * events.
 */
using UIKit.Samples;
using static UIKit.UITableViewCellAlignment;

namespace Kolvarine.Game.Tests.App;

/// <summary>A viewport of 300 by 450 over rows that are 100 long.</summary>
public sealed class TableViewTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();
    readonly UITableView table = new();
    readonly Source source = new();

    public TableViewTests()
    {
        SceneManager.Scene.Add(new ScrollView(new Element()).Sized(300, 450).With(table));
        (table.dataSource, table.marginDataSource, table.@delegate, table.reachable) = (source, source, source, source);
    }

    /// <summary>
    /// Sorted, so that the tests do not depend on the order in which the table lists its cells.
    /// </summary>
    int[] Loaded => [.. table.GetAllLoadedCells().Select(cell => cell.index!.Value).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Scrolling_a_long_list_reuses_the_few_cells_in_view()
    {
        source.Count = 1000;
        table.ReloadData();
        // A height of 450 over rows of 100 shows four and a half rows, hence five cells.
        Assert.Equal([0, 1, 2, 3, 4], Loaded);

        // The scroll lasts 1 second and the wait 1.1. The content is 100000 long, so at its end
        // the view begins at 99550, halfway through row 995.
        table.ScrollToCellAt(999, 1, LeftOrBottom, false, 0, () => source.Heard.Add("arrived"));
        game.Wait(1.1f);

        Assert.Equal([995, 996, 997, 998, 999], Loaded);
        // A thousand rows pass with five or six cells made, as cells that leave the view are used
        // again.
        Assert.InRange(source.Made, 5, 6);
        Assert.Equal(["left start", "arrived", "reached end"], source.Heard);
        Assert.Null(table.GetLoadedCell<Cell>(0));
        // Shows is set as a cell appears and cleared as it disappears, so a reused cell with a
        // stale number would be caught here.
        Assert.All(table.GetAllLoadedCells(), cell => Assert.Equal(cell.index, ((Cell)cell).Shows));
    }

    /// <summary>
    /// With margins a row takes 20 + 100 + 10 = 130. Centring the bare cell gives (450 - 100) / 2 =
    /// 175, and centring it with its margins gives (450 - 130) / 2 + 20 = 180. At the bottom the
    /// lower margin stays in view: 450 - 10 - 100 = 340. At the top the upper margin either shows,
    /// giving 20, or is scrolled out, giving 0.
    /// </summary>
    [Theory]
    [InlineData(RightOrTop, false, 0)]
    [InlineData(RightOrTop, true, 20)]
    [InlineData(Center, false, 175)]
    [InlineData(Center, true, 180)]
    [InlineData(LeftOrBottom, true, 340)]
    public void A_cell_lands_where_it_is_asked_to(UITableViewCellAlignment alignment, bool withMargin, float belowTop)
    {
        (source.Upper, source.Lower) = (20, 10);

        table.ReloadData(8, alignment, withMargin);

        Assert.Equal(20 * 130, table.scrollRect.Content.Size.Y);
        Assert.Equal(belowTop, Offset(8).Y, tolerance: 0.01);
    }

    /// <summary>
    /// Ten cells in three columns leave index 9 alone in the fourth row. Cells are 300 / 3 = 100
    /// wide, so the free space of 200 goes to its right, to both sides or to its left.
    /// </summary>
    [Theory]
    [InlineData(LeftOrBottom, 0)]
    [InlineData(Center, 100)]
    [InlineData(RightOrTop, 200)]
    public void The_last_row_of_a_grid_follows_its_alignment(UITableViewCellAlignment alignment, float fromLeft)
    {
        (source.Count, source.Columns, source.Alignment) = (10, 3, alignment);

        table.ReloadData();

        // Index 4 is the middle cell of the second row, and full rows are the same under every
        // alignment.
        Assert.Equal(new Vector2(100, 100), Offset(4));
        Assert.Equal(new Vector2(fromLeft, 300), Offset(9));
    }

    [Fact]
    public void A_horizontal_list_starts_at_the_right()
    {
        // Changing the direction loads the cells without a call to ReloadData. The first cell ends
        // at the right edge, 300 - 100 = 200 from the left, and takes the full height.
        table.direction = UITableViewDirection.RightToLeft;

        Assert.Equal(new Vector2(200, 0), Offset(0));
        Assert.Equal(new Vector2(100, 450), table.GetLoadedCell<Cell>(0)!.Size);
    }

    [Theory]
    [InlineData(UITableViewDirection.TopToBottom)]
    [InlineData(UITableViewDirection.RightToLeft)]
    public void Growing_at_either_end_leaves_the_screen_as_it_is(UITableViewDirection direction)
    {
        table.direction = direction;
        table.ReloadData(5, displacement: 30);
        (Cell watched, Vector2 place) = (table.GetLoadedCell<Cell>(6)!, Offset(6));

        // Count has to grow before each call, since the table works out the number of new rows
        // from it. Three rows in front turn index 6 into 9, while the four at the end change no
        // index.
        source.Count += 3;
        table.PrependData();
        source.Count += 4;
        table.AppendData();
        game.Wait(0.5f);

        // The same cell object in the same place: it was renumbered, not replaced. The half second
        // before this would reveal a late shift.
        Assert.Same(watched, table.GetLoadedCell<Cell>(9));
        Assert.Equal(0, Vector2.Distance(place, Offset(9)), tolerance: 0.01);
    }

    /// <summary>
    /// The first life cycle keeps the cell and its index when it is out of view. The second
    /// destroys it and clears the index.
    /// </summary>
    [Theory]
    [InlineData(UITableViewCellLifeCycle.RecycleWhenReloaded, 0)]
    [InlineData(UITableViewCellLifeCycle.DestroyWhenDisappeared, null)]
    public void A_cell_out_of_view_follows_its_life_cycle(UITableViewCellLifeCycle lifeCycle, int? indexAfterwards)
    {
        source.LifeCycle = lifeCycle;
        table.ReloadData();
        Cell first = table.GetLoadedCell<Cell>(0)!;

        table.ScrollToCellAt(12);

        Assert.Equal((indexAfterwards, indexAfterwards is not null), (first.index, first.Exists()));
    }

    [Fact]
    public void Ignoring_the_life_cycle_loads_everything_and_no_data_loads_nothing()
    {
        table.ignoreCellLifeCycle = true;
        // Setting the flag is enough to load all 20 rows, in view or not.
        Assert.Equal(20, Loaded.Length);

        source.Count = 0;
        table.ReloadData();
        table.RearrangeData();
        game.Step();
        Assert.Empty(Loaded);
        Assert.Equal(0, table.scrollRect.Content.Size.Y);
    }

    [Fact]
    public void Misuse_is_an_error()
    {
        table.ReloadData();
        // With one row fewer than at the last reload, appending, prepending and rearranging all
        // refuse to run.
        source.Count--;

        Assert.Throws<InvalidOperationException>(table.AppendData);
        Assert.Throws<InvalidOperationException>(table.PrependData);
        Assert.Throws<InvalidOperationException>(table.RearrangeData);
        // The duration is negative, which is rejected as an argument and not as an index.
        Assert.Throws<ArgumentException>(() => table.ScrollToCellAt(new(0), -1, null));
        Assert.Throws<IndexOutOfRangeException>(() => table.ScrollToCellAt(20));
        // Index 19 was the last row before Count was lowered. Now the last one is 18.
        Assert.Throws<IndexOutOfRangeException>(() => table.ReloadData(19));
    }

    [Fact]
    public void The_demonstration_changes_tabs_grows_and_opens_its_grid()
    {
        SceneManager.Scene.Add(new SampleTableViewImplementation());

        foreach (string control in new[] { "30 samples", "Expand", "Prepend", "Append", "Scroll to index", "Send a chat line" })
        {
            game.Tap(control);
            game.Wait(0.3f);
        }

        // Thirty samples with five prepended and five appended fill the indices 0 to 39, so the
        // chat line gets 40.
        Assert.Equal(30 + 5 + 5, game.Find<SampleChatCell>().index);
        game.Tap("Open the grid");
        game.Step();
        Assert.Equal(12, SceneManager.FindAll<SampleGridCell>().Count);
    }

    /// <summary>From the viewport's top left corner to the cell's, rightward and downward.</summary>
    Vector2 Offset(int index)
    {
        (Rect view, Rect cell) = (table.scrollRect.CanvasBounds, table.GetLoadedCell<Cell>(index)!.CanvasBounds);
        // Canvas heights grow upward, so the downward distance is the view's top edge minus the
        // cell's.
        return new Vector2(cell.Min.X - view.Min.X, view.Max.Y - cell.Max.Y);
    }

    sealed class Cell : UITableViewCell
    {
        public int? Shows { get; set; }
    }

    /// <summary>
    /// Holds the settings as plain fields with defaults of 20 rows, one column and no margins.
    /// Changing one does nothing until the table asks again.
    /// </summary>
    sealed class Source : IUIGridViewDataSource, IUITableViewMargin, IUITableViewDelegate, IUITableViewReachable
    {
        public int Count = 20;
        public int Columns = 1;
        public int Made;
        public float Upper;
        public float Lower;
        public UITableViewCellAlignment Alignment;
        public UITableViewCellLifeCycle LifeCycle;

        public List<string> Heard { get; } = [];

        /// <summary>
        /// Made goes up when the factory runs, that is, when the table has no cell to reuse.
        /// </summary>
        public UITableViewCell CellAtIndexInTableView(UITableView table, int index) =>
            table.ReuseOrCreateCell(() => new Cell { Name = $"Cell {++Made}" }, LifeCycle);

        public int NumberOfCellsInTableView(UITableView table) => Count;

        public float ScalarForCellInTableView(UITableView table, int index) => 100;

        public int NumberOfCellsAtRowOrColumnInGrid(UITableView grid) => Columns;

        public UITableViewCellAlignment AlignmentOfCellsAtRowOrColumnInGrid(UITableView grid) => Alignment;

        public float ScalarForUpperMarginInTableView(UITableView table, int index) => Upper;

        public float ScalarForLowerMarginInTableView(UITableView table, int index) => Lower;

        /// <summary>
        /// The cell is already loaded under its index when this is called, and still is in the
        /// counterpart below, so both lookups find it.
        /// </summary>
        public void CellAtIndexInTableViewWillAppear(UITableView table, int index) => table.GetLoadedCell<Cell>(index)!.Shows = index;

        public void CellAtIndexInTableViewDidDisappear(UITableView table, int index) => table.GetLoadedCell<Cell>(index)!.Shows = null;

        public void TableViewReachedTopmostOrRightmost(UITableView table) => Heard.Add("reached start");

        public void TableViewReachedBottommostOrLeftmost(UITableView table) => Heard.Add("reached end");

        public void TableViewLeftTopmostOrRightmost(UITableView table) => Heard.Add("left start");

        public void TableViewLeftBottommostOrLeftmost(UITableView table) => Heard.Add("left end");
    }
}
