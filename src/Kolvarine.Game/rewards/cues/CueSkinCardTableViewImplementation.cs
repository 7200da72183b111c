/*
 * Fills and orders the card lists behind four tabs and feeds the selected one to a recycling
 * table. InitData wires the table and tab strip once, and must come before InitShow, which
 * rebuilds the lists at each showing. The table then asks back through the data source and
 * delegate methods, all of which read SelectedList. Cue events only set flags; the lists are
 * reordered at the next tab change, so cards don't move under the player's finger.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>
/// The cue collection's four tabs: standard cues for sale, tier rewards, surprise cues and the player's own. The lists are
/// made anew from the live catalogue at every showing, so that another account never sees the last one's cues.
/// </summary>
public sealed partial class CueSkinCardTableViewImplementation : View, IUITableViewDataSource, IUITableViewDelegate, IUITableViewMargin
{
    public const int StandardTab = 0;
    public const int VictoryTab = 1;
    public const int SurpriseTab = 2;
    public const int OwnedTab = 3;

    const float EndMargin = 50;
    const float CellMargin = 5;

    /// <summary>
    /// Standard cues except the rented one, by rising id. FreshStandardTab removes owned cues from
    /// it for good; only BuildLists brings cards back.
    /// </summary>
    readonly List<CueSkinCardData> _standardStaticCueDataList = [];
    readonly List<CueSkinCardData> _standardCurrentPoolPassCueDataList = [];
    /// <summary>
    /// What the standard tab shows: pass cues, then the static list, then perhaps the rented cue.
    /// </summary>
    readonly List<CueSkinCardData> _standardTabDataList = [];
    readonly List<CueSkinCardData> _victoryTabDataList = [];
    readonly List<CueSkinCardData> _surpriseTabDataList = [];
    readonly List<CueSkinCardData> _ownedTabDataList = [];
    /// <summary>
    /// The rented cue, kept apart because it is listed only under the condition in
    /// FreshStandardTab. Null if the catalogue has none.
    /// </summary>
    CueSkinCardData? _timeCueCardData;
    int _selectedTabIndex = StandardTab;
    /// <summary>
    /// The canvas size at the last load; a difference makes Update reload the table.
    /// </summary>
    Vector2 _lastOrientation;
    bool cue_level_change;
    bool current_cue_change;

    public int SelectedTab => _selectedTabIndex;

    /// <summary>The cards of the tab on screen.</summary>
    public IReadOnlyList<CueSkinCardData> SelectedList => ListOf(_selectedTabIndex);

    public void InitData()
    {
        (_tableView.dataSource, _tableView.marginDataSource, _tableView.@delegate) = (this, this, this);
        tab_strip.InitTab(_selectedTabIndex);
        tab_strip.OnTabChangeEvent = TabChange;
    }

    public void InitShow()
    {
        // The lists must exist before they are ordered. Both flags are then cleared, as everything
        // they would refresh is new.
        BuildLists();
        FreshCueDatas();
        (cue_level_change, current_cue_change) = (false, false);
        _lastOrientation = Screen.CanvasSize;
        tab_strip.InitTab(_selectedTabIndex);
        LoadFromTop();
    }

    public void TabChange(int tab)
    {
        if (tab == _selectedTabIndex)
            return;

        // Must come before the index changes and the lists are refilled: the table's callbacks
        // read SelectedList, which has to match the loaded cells until they are gone.
        _tableView.UnloadData();
        _selectedTabIndex = tab;
        if (cue_level_change)
        {
            cue_level_change = false;
            FreshCueDatas();
        }

        if (current_cue_change)
        {
            current_cue_change = false;
            FreshOwnedTab();
        }

        LoadFromTop();
    }

    /// <summary>
    /// Reorders the cards by present ownership. The victory and surprise lists keep the cards
    /// BuildLists gave them, while the owned list is fetched again.
    /// </summary>
    public void FreshCueDatas()
    {
        FreshStandardTab();
        OwnedFirst(_victoryTabDataList);
        OwnedFirst(_surpriseTabDataList);
        FreshOwnedTab();
    }

    public int NumberOfCellsInTableView(UITableView tableView) => SelectedList.Count;

    public float ScalarForCellInTableView(UITableView tableView, int index) => SelectedList[index].scalar;

    /// <summary>
    /// With three cells the upper margins are 50, 5, 5 and the lower ones 5, 5, 50. A single cell
    /// gets 50 on both sides.
    /// </summary>
    public float ScalarForUpperMarginInTableView(UITableView tableView, int index) => index == 0 ? EndMargin : CellMargin;

    public float ScalarForLowerMarginInTableView(UITableView tableView, int index) => index == SelectedList.Count - 1 ? EndMargin : CellMargin;

    /// <summary>
    /// The cell comes without a cue; CellAtIndexInTableViewWillAppear binds it, so new and reused
    /// cells take the same path.
    /// </summary>
    public UITableViewCell CellAtIndexInTableView(UITableView tableView, int index) => tableView.ReuseOrCreateCell(() => new CueSkinCard());

    public void CellAtIndexInTableViewWillAppear(UITableView tableView, int index) =>
        tableView.GetLoadedCell<CueSkinCard>(index)!.UpdateData(index, SelectedList[index]);

    public void CellAtIndexInTableViewDidDisappear(UITableView tableView, int index) => tableView.GetLoadedCell<CueSkinCard>(index)?.ClearUp();

    protected override void OnEnable()
    {
        EventManager.OnCueLevelChangeEvent += OnCueLevelChange;
        EventManager.OnCurrentCueChangeEvent += OnCurrentCueChange;
    }

    protected override void OnDisable()
    {
        EventManager.OnCueLevelChangeEvent -= OnCueLevelChange;
        EventManager.OnCurrentCueChangeEvent -= OnCurrentCueChange;
    }

    /// <summary>
    /// Due at once when the canvas size has changed, but only after InitData has set the data
    /// source.
    /// </summary>
    protected override Due NextChange => _lastOrientation == Screen.CanvasSize || _tableView.dataSource is null ? Due.Never : Due.Now;

    protected override void Update()
    {
        if (_lastOrientation == Screen.CanvasSize || _tableView.dataSource is null)
            return;

        _lastOrientation = Screen.CanvasSize;
        _tableView.ReloadData();
    }

    void OnCueLevelChange(int id)
    {
        cue_level_change = true;
        Log.Info($"cue level change {id}");
    }

    void OnCurrentCueChange(int id)
    {
        current_cue_change = true;
        Log.Info($"current_cue_change {id}");
    }

    /// <summary>An empty tab is loaded but not scrolled: there is no first cell to scroll to.</summary>
    void LoadFromTop()
    {
        empty_note.Active = SelectedList.Count == 0;
        if (SelectedList.Count == 0)
        {
            _tableView.ReloadData();
            return;
        }

        // Loads from the first cell without its margin, then scrolls to it with the margin, so the
        // list opens with the 50 above it.
        _tableView.ReloadData(0, UITableViewCellAlignment.RightOrTop, withMargin: false, displacement: 0);
        _tableView.ScrollToCellAt(0, UITableViewCellAlignment.RightOrTop, withMargin: true, displacement: 0);
    }

    void BuildLists()
    {
        _standardStaticCueDataList.Clear();
        _timeCueCardData = null;
        foreach (CueSkinData cue in ApplicationModel.GetCueSkinDataListByType(CueKind.Standard))
        {
            if (cue.Id == ApplicationModel.TimeCueId)
                _timeCueCardData = Card(cue);
            else
                _standardStaticCueDataList.Add(Card(cue));
        }

        _standardStaticCueDataList.Sort((a, b) => a.skinData.Id.CompareTo(b.skinData.Id));
        Refill(_victoryTabDataList, ApplicationModel.GetCueSkinDataListByType(CueKind.Victory));
        Refill(_surpriseTabDataList, ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise));
        Refill(_ownedTabDataList, ApplicationModel.GetOwnedCueSkinDataList());
    }

    void FreshStandardTab()
    {
        // A pass cue with no saved record counts as not owned, like one at level 0.
        Refill(_standardCurrentPoolPassCueDataList, PassCues().Where(cue => cue.saveData is null || cue.Level <= 0));
        _standardStaticCueDataList.RemoveAll(card => card.skinData.Level > 0);
        _standardTabDataList.Clear();
        _standardTabDataList.AddRange(_standardCurrentPoolPassCueDataList);
        _standardTabDataList.AddRange(_standardStaticCueDataList);
        // Comes last, and only while not owned and once IsTrailCueFinished is true. With pass cue
        // 9, static cues 2 and 5 of which 5 is owned, and rented cue 7, the tab shows 9, 2, 7.
        if (_timeCueCardData is { skinData.Level: <= 0 } && ApplicationModel.IsTrailCueFinished)
            _standardTabDataList.Add(_timeCueCardData);
    }

    /// <summary>
    /// The equipped cue leads, the rest follow by falling CompareId. If the equipped cue isn't
    /// among the owned ones, Find gives null and nobody is put first.
    /// </summary>
    void FreshOwnedTab()
    {
        List<CueSkinData> owned = ApplicationModel.GetOwnedCueSkinDataList();
        CueSkinData? equipped = owned.Find(cue => cue.Id == ApplicationModel.CurrentCueId);
        IEnumerable<CueSkinData> others = owned.Where(cue => cue != equipped).OrderByDescending(cue => cue.CompareId);
        Refill(_ownedTabDataList, equipped is null ? others : others.Prepend(equipped));
    }

    static IEnumerable<CueSkinData> PassCues() => PoolPassManager.Instance?.GetCurrentPoolPassCueSkinDataList() ?? [];

    /// <summary>Owned cues first, the newest on top; then the others from the lowest id.</summary>
    static void OwnedFirst(List<CueSkinCardData> list)
    {
        // Copied to an array before the list is cleared, because the queries read that same list.
        // Owned 3 and 8 with unowned 1 and 6 give 8, 3, 1, 6.
        CueSkinCardData[] sorted =
        [
            .. list.Where(card => card.skinData.Level > 0).OrderByDescending(card => card.skinData.Id),
            .. list.Where(card => card.skinData.Level <= 0).OrderBy(card => card.skinData.Id),
        ];
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// Clears before it reads, so the cues must not be a lazy query over the same list.
    /// </summary>
    static void Refill(List<CueSkinCardData> list, IEnumerable<CueSkinData> cues)
    {
        list.Clear();
        list.AddRange(cues.Select(Card));
    }

    static CueSkinCardData Card(CueSkinData cue) => new(cue, CueSkinCard.height);

    /// <summary>
    /// Any index other than the three named falls back to the standard list.
    /// </summary>
    List<CueSkinCardData> ListOf(int tab) => tab switch
    {
        VictoryTab => _victoryTabDataList,
        SurpriseTab => _surpriseTabDataList,
        OwnedTab => _ownedTabDataList,
        _ => _standardTabDataList,
    };
}
