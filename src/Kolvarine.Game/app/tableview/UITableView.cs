namespace UIKit;

/// <summary>
/// Turns the <see cref="ScrollView"/> it is attached to into a list or grid that has elements only for the cells in view.
/// The scroll view's content must be a plain <see cref="Element"/>: the table sizes it and places the cells.
/// </summary>
public sealed partial class UITableView(UITableViewDirection initialDirection = UITableViewDirection.TopToBottom) : Component
{
    public const float DEFAULT_REACHABLE_EDGE_TOLERANCE = 0.1f;

    /// <summary>Raised after every reload pass with the first and the last index in view.</summary>
    public Action<int, int>? OnReloadCellsEvent;

    readonly List<UITableViewCellHolder> _holders = [];
    bool _isReloaded;
    Vector2 _normalizedPositionWhenReloaded;

    public IUITableViewDataSource? dataSource { get; set; }

    public IUITableViewMargin? marginDataSource { get; set; }

    public IUITableViewDelegate? @delegate { get; set; }

    public IUITableViewReachable? reachable { get; set; }

    public ScrollView scrollRect => (ScrollView)Node;

    /// <summary>Free for the owner's use.</summary>
    public int tag { get; set; }

    public UITableViewDirection direction
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CheckContent();
            ReloadData();
        }
    } = initialDirection;

    /// <summary>Keeps every cell loaded, in view or not.</summary>
    public bool ignoreCellLifeCycle
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ReloadData();
        }
    }

    Element Content => scrollRect.Content;

    IUITableViewDataSource Source => dataSource ?? throw new InvalidOperationException("DataSource can not be null!");

    /// <summary>Loads everything anew and keeps the scroll position.</summary>
    public void ReloadData() => ReloadDataInternal(null, () =>
    {
        (_isReloaded, _normalizedPositionWhenReloaded) = (true, scrollRect.NormalizedPosition);
        ReloadCells(_normalizedPositionWhenReloaded);
    });

    public void ReloadData(
        int startIndex,
        UITableViewCellAlignment alignment = UITableViewCellAlignment.RightOrTop,
        bool withMargin = false,
        float displacement = 0) =>
        ReloadData(new UITableViewCellLocation(startIndex, alignment, withMargin, displacement));

    public void ReloadData(UITableViewCellLocation location) => ReloadDataInternal(location.index, () => ScrollToCellAt(location));

    public void ReloadData(Vector2 normalizedPosition) => ReloadDataInternal(null, () =>
    {
        ReloadCells(normalizedPosition);
        scrollRect.NormalizedPosition = normalizedPosition;
    });

    /// <summary>Lays the rows out again and, if that cell is loaded, asks the data source for it anew.</summary>
    public void ReloadDataAt(int index)
    {
        RearrangeData();
        if (!_loadedHolders.ContainsKey(index))
            return;

        UnloadCell(index);
        LoadCell(index, alwaysRearrangeCell: true);
    }

    public void UnloadData()
    {
        _ = Source;
        UnloadAllCells();
        ResizeContent(0);
    }

    /// <summary>Takes in cells added at the end, without moving what is on screen.</summary>
    public void AppendData()
    {
        int count = Source.NumberOfCellsInTableView(this);
        if (count < _holders.Count)
            throw new InvalidOperationException("AppendData() can not be called if number of cells is decreased");

        GrowContent(count, shiftPerUnit: Content.Pivot - Vector2.One);
    }

    /// <summary>Takes in cells added at the start, without moving what is on screen.</summary>
    public void PrependData()
    {
        int count = Source.NumberOfCellsInTableView(this);
        int added = count - _holders.Count;
        if (added < 0)
            throw new InvalidOperationException("PrependData() can not be called if number of cells is decreased.");

        _holders.InsertRange(0, Enumerable.Range(0, added).Select(_ => new UITableViewCellHolder()));
        ShiftLoadedCells(added);
        GrowContent(count, shiftPerUnit: Content.Pivot);
    }

    /// <summary>Lays the rows out again after their lengths or margins have changed.</summary>
    public void RearrangeData()
    {
        if (Source.NumberOfCellsInTableView(this) != _holders.Count)
            throw new InvalidOperationException("Rearrange can not be called if count is changed");

        ResizeContent(_holders.Count);
        ReloadCells(scrollRect.NormalizedPosition, alwaysRearrangeCell: true);
    }

    protected override void Awake()
    {
        CheckContent();
        scrollRect.Scrolled += OnScrolled;
    }

    protected override Due NextChange => _isReloaded && ScrolledSinceReload ? Due.Now : Due.Never;

    bool ScrolledSinceReload => Vector2.DistanceSquared(scrollRect.NormalizedPosition, _normalizedPositionWhenReloaded) >= 1e-10f;

    /// <summary>The scroll view may move a content that a reload has resized.</summary>
    protected override void Update()
    {
        if (!_isReloaded || !ScrolledSinceReload)
            return;

        _isReloaded = false;
        ReloadCells(scrollRect.NormalizedPosition);
    }

    protected override void OnDestroy() => scrollRect.Scrolled -= OnScrolled;

    void ReloadDataInternal(int? startIndex, Action showStart)
    {
        IUITableViewDataSource source = Source;
        if (startIndex < 0)
            throw new IndexOutOfRangeException("Start index must be more than zero.");

        ReadGridShape(source);
        UnloadAllCells();
        int count = source.NumberOfCellsInTableView(this);
        if (startIndex >= count)
            throw new IndexOutOfRangeException("Start index must be less than quantity of cell.");

        ResizeContent(count);
        if (count == 0)
            return;

        showStart();
        (_isReachingTopmostOrRightmost, _isReachingBottommostOrLeftmost) = CalculateReachableStatus();
    }

    void GrowContent(int count, Vector2 shiftPerUnit)
    {
        Vector2 sizeBefore = Content.Size;
        ResizeContent(count);
        Content.Position += (Content.Size - sizeBefore) * shiftPerUnit;
        ReloadCells(scrollRect.NormalizedPosition, alwaysRearrangeCell: true);
    }

    void CheckContent()
    {
        if (Content is Arrangement)
            throw new InvalidOperationException("The size fitter attached to the content can not be set to other than unconstrained.");
    }
}
