/*
 * Keeps two lists of samples and presents the current one through a table, acting as its data
 * source, margin source and delegate. The table reads counts and lengths back from here, so each
 * change alters the list or sample first and then calls the table method that fits it. Cells are
 * created or reused on request and filled just before they appear. Turning the screen or switching
 * tabs reloads everything.
 */
namespace UIKit.Samples;

/// <summary>Demonstrates the table view: four kinds of cell, growing at both ends, scrolling to a cell and rows that expand.</summary>
public sealed partial class SampleTableViewImplementation : View, IUITableViewDataSource, IUITableViewMargin, IUITableViewDelegate
{
    const int BatchSize = 5;
    const float EndMargin = 100;
    const float ExpandedBy = 300;
    const float QuickSeconds = 0.1f;

    static readonly string[] chatLines = ["Good luck!", "Nice shot!", "Well played.", "One more game?"];

    readonly UITableView table = new();
    readonly List<SampleData>[] tabs = [[], []];
    int currentTab;
    int generated;
    bool landscape;

    public SampleTableViewImplementation()
    {
        (Anchor, table.dataSource, table.marginDataSource, table.@delegate) = (Anchor.Fill, this, this, this);
        // The tab row counts as a sample, so 1 + 9 and 1 + 29 make the 10 and 30 on the tabs.
        // Numbering runs on across both lists: 1 to 9 here, 10 to 38 in the second.
        tabs[0].AddRange([new SampleData(SampleKind.Tab, "", 120), .. Generate(9)]);
        tabs[1].AddRange([new SampleData(SampleKind.Tab, "", 120), .. Generate(29)]);
    }

    List<SampleData> Samples => tabs[currentTab];

    /// <summary>
    /// Caps the entry at the last row: 50 becomes 9 in a list of 10. The lists keep at least their
    /// tab row, so the result is not negative.
    /// </summary>
    UITableViewCellLocation ChosenCell => new(Math.Min((int)indexField.Value, Samples.Count - 1), withMargin: true);

    public int NumberOfCellsInTableView(UITableView tableView) => Samples.Count;

    /// <summary>
    /// Includes the expansion, so RearrangeData picks up each step of it; an open picture row
    /// measures 160 + 300 = 460.
    /// </summary>
    public float ScalarForCellInTableView(UITableView tableView, int index) => Samples[index].Scalar + Samples[index].Expansion;

    public float ScalarForUpperMarginInTableView(UITableView tableView, int index) => index == 0 ? EndMargin : 0;

    public float ScalarForLowerMarginInTableView(UITableView tableView, int index) => index == Samples.Count - 1 ? EndMargin : 0;

    public UITableViewCell CellAtIndexInTableView(UITableView tableView, int index) => Samples[index].Kind switch
    {
        SampleKind.Text => tableView.ReuseOrCreateCell(() => new SampleTextCell()),
        SampleKind.Image => tableView.ReuseOrCreateCell(() => new SampleImageCell(ToggleExpansion)),
        SampleKind.Chat => tableView.ReuseOrCreateCell(() => new SampleChatCell()),
        _ => tableView.ReuseOrCreateCell(() => new SampleTabCell(() => currentTab, ShowTab), UITableViewCellLifeCycle.RecycleWhenReloaded),
    };

    public void CellAtIndexInTableViewWillAppear(UITableView tableView, int index)
    {
        SampleCell cell = tableView.GetLoadedCell<SampleCell>(index)!;
        cell.Show(Samples[index]);
        Log.Info($"Cell at index:{index} is appeared. UITableViewLifeCycle is <color=green>{cell.lifeCycle}</color>");
    }

    public void CellAtIndexInTableViewDidDisappear(UITableView tableView, int index) => Log.Info($"cell at index:{index} will disappear.");

    protected override void Start()
    {
        landscape = Screen.Aspect > 1;
        table.ReloadData();
    }

    protected override void Update()
    {
        // Compares the stored orientation with the present one, so a turn reloads the table once.
        // A square screen counts as portrait.
        if (landscape == Screen.Aspect > 1)
            return;

        landscape = !landscape;
        table.ReloadData();
    }

    /// <summary>
    /// The array is filled at once, so each number is used up only once.
    /// </summary>
    SampleData[] Generate(int count) => [.. Enumerable.Range(0, count).Select(_ => SampleData.Generate(++generated))];

    void ShowTab(int tab)
    {
        // Must come before the switch: a running expansion would look for its sample in the other
        // list, get -1 and make ScrollToCellAt throw.
        this.KillTweens();
        currentTab = tab;
        table.ReloadData(0, withMargin: true);
    }

    void Append()
    {
        Samples.AddRange(Generate(BatchSize));
        table.AppendData();
    }

    void Prepend()
    {
        Samples.InsertRange(0, Generate(BatchSize));
        table.PrependData();
    }

    void SendChatLine()
    {
        Samples.Add(new SampleData(SampleKind.Chat, Rng.Pick(chatLines), 104));
        // The new row needs its place in the table before it can be scrolled to.
        table.AppendData();
        table.ScrollToCellAt(Samples.Count - 1, QuickSeconds, UITableViewCellAlignment.LeftOrBottom, withMargin: true, 0, null);
    }

    void ToggleExpansion(int index)
    {
        SampleData sample = Samples[index];
        sample.IsExpanded = !sample.IsExpanded;
        // Starts from the expansion reached so far, so a tap partway does not make the row jump.
        this.TweenValue(sample.Expansion, sample.IsExpanded ? ExpandedBy : 0, QuickSeconds, expansion =>
        {
            sample.Expansion = expansion;
            table.RearrangeData();
            // The index is looked up at every step because prepending may shift the row meanwhile.
            // The rows are laid out first, so the position uses the new length.
            table.ScrollToCellAt(Samples.IndexOf(sample), withMargin: true);
        });
    }
}
