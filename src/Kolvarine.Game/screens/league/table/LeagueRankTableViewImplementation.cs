/*
 * Turns a league's members into at most fifty ranked rows and serves them to the table view as
 * data source, margin source and delegate. Init wires the table; InitShow then rebuilds the rows
 * through FreshDatas before it reloads, because the callbacks read the row list and rank_range.
 * OnReloadCells moves the pinned card to suit the rows now loaded. The zone lines are placed from
 * the same height and margin constants that the callbacks return, so a changed constant moves
 * both.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The ranked members, the promotion and relegation lines, and the player's own row kept in view.</summary>
public sealed partial class LeagueRankTableViewImplementation : View, IUITableViewDataSource, IUITableViewMargin, IUITableViewDelegate
{
    const int rank_count = 50;
    const float cell_height = 144;
    const float CellMargin = 2.5f;
    const float FirstMargin = 20;
    const float LastMargin = 50;
    const float LineMargin = 65;

    readonly List<LeagueRankCardData> _cell_data_lst = [];
    Range<int> rank_range = new(0, rank_count);

    public void Init()
    {
        (_tableView.dataSource, _tableView.marginDataSource, _tableView.@delegate) = (this, this, this);
        // Each call adds another handler, so Init is to run once per view.
        _tableView.OnReloadCellsEvent += OnReloadCells;
    }

    public void InitShow(LeagueInfo league_info, LeagueData current_league)
    {
        FreshDatas(league_info, current_league);
        // An empty table has no first cell to start from or scroll to.
        if (_cell_data_lst.Count == 0)
        {
            _tableView.ReloadData();
            return;
        }

        _tableView.ReloadData(0, UITableViewCellAlignment.RightOrTop, withMargin: false, displacement: 0);
        _tableView.ScrollToCellAt(0, UITableViewCellAlignment.RightOrTop, withMargin: true, displacement: 0);
    }

    public void FreshDatas(LeagueInfo league_info, LeagueData current_league)
    {
        // Set before any row is added, since each row keeps the range it was built with.
        rank_range = current_league.league_rank_range;
        _cell_data_lst.Clear();
        // Only AddRow shows the card again, so a player who is absent or below the fiftieth row
        // has none.
        my_card.Active = false;

        // The player goes first, and so stands above those with the same score.
        LeagueMember[] members = league_info.members ?? [];
        // Index 0 needs no swap, and -1 means the player is absent. The sort below is stable, so
        // scores of 90, 70 and the player's 70 come out as 90, player, 70. The swap reorders the
        // array held by league_info itself.
        if (Array.FindIndex(members, member => member.uid == ApplicationModel.Uid) is > 0 and var own)
            (members[0], members[own]) = (members[own], members[0]);

        // Sorting gives the generator the same uid order however the members arrive. It covers
        // those beyond the fiftieth row too, so the cut does not alter its input.
        List<string> uids = [.. members.Select(member => member.uid).Order()];
        var identities = LeaguePlayerRandomDataUtils.GenerateRandomDict(LeagueManager.GetLocalLeagueRandomSeed(), uids);
        foreach (LeagueMember member in members.OrderByDescending(member => member.score).Take(rank_count))
            AddRow(current_league.id, member, identities[member.uid]);

        freshRankDesc();
    }

    public int NumberOfCellsInTableView(UITableView tableView) => _cell_data_lst.Count;

    public float ScalarForCellInTableView(UITableView tableView, int index) => cell_height;

    /// <summary>
    /// The rows at min and max are the first below a line, and their upper margin makes its room.
    /// With a range of 10 to 40, rows 10 and 40 get 65, while row 0 gets 20 even when min is 0.
    /// </summary>
    public float ScalarForUpperMarginInTableView(UITableView tableView, int index) =>
        index == 0 ? FirstMargin : index == rank_range.min || index == rank_range.max ? LineMargin : CellMargin;

    public float ScalarForLowerMarginInTableView(UITableView tableView, int index) =>
        index == _cell_data_lst.Count - 1 ? LastMargin : CellMargin;

    public UITableViewCell CellAtIndexInTableView(UITableView tableView, int index) => tableView.ReuseOrCreateCell(() => new LeagueRankCard());

    /// <summary>
    /// A cell may have served another row before, so it is filled anew each time it is about to
    /// appear.
    /// </summary>
    public void CellAtIndexInTableViewWillAppear(UITableView tableView, int index) =>
        tableView.GetLoadedCell<LeagueRankCard>(index)!.UpdateData(index, _cell_data_lst[index]);

    public void CellAtIndexInTableViewDidDisappear(UITableView tableView, int index)
    {
    }

    /// <summary>Lays the pinned card over the player's row, or at the edge beyond which that row lies.</summary>
    public void OnReloadCells(int from, int to)
    {
        if (my_card is not { Active: true, Data.Index: var own })
            return;

        // Y is measured from the middle and grows upward. A view 1000 high gives an edge of 428,
        // which keeps the whole 144-high card inside.
        float edge = (_tableView.scrollRect.Size.Y - cell_height) / 2;
        float y = own < from ? edge : own > to ? -edge : ToLocal(_tableView.GetLoadedCell<LeagueRankCard>(own)!.CanvasBounds.Center).Y;
        my_card.Y = Math.Clamp(y, -edge, edge);
    }

    /// <summary>The middle of the room above a row, from the content's top, leaving out any line above it.</summary>
    static float LineDepth(int index) => index * cell_height + (index - 1) * 2 * CellMargin + FirstMargin + LineMargin / 2 - CellMargin;

    void AddRow(int leagueId, LeagueMember member, LeaguePlayerDescData identity)
    {
        // The count before adding is the new row's index, so rows must arrive in rank order.
        int index = _cell_data_lst.Count;
        var row = new LeagueRankCardData(index, leagueId, rank_range, ApplicationModel.GetLeagueRewardGroup(leagueId, index), member, identity);
        if (member.uid == ApplicationModel.Uid)
        {
            row = AsPlayer(row);
            my_card.Active = true;
            my_card.UpdateData(index, row);
        }

        _cell_data_lst.Add(row);
    }

    /// <summary>The device knows the player's level and looks better than the server does.</summary>
    static LeagueRankCardData AsPlayer(LeagueRankCardData row) => row with
    {
        Member = new LeagueMember
        {
            uid = row.Uid,
            score = row.Earnings,
            level = ApplicationModel.GetCurrentExp().Level,
            modifytime = row.Member.modifytime,
        },
        DescData = new LeaguePlayerDescData(
            ApplicationModel.PlayerName,
            AsyncSpriteCache.RequestAvatarAsyncSprite(ApplicationModel.CurrentIconId),
            GenderType.not_specifed,
            UrlLocator.countryCode ?? ""),
    };

    void freshRankDesc()
    {
        // With min 0 nobody is promoted, and with max 50 no row is relegated, so the line is
        // hidden.
        up_rank_trans.Active = rank_range.min > 0;
        up_rank_trans.Y = -LineDepth(rank_range.min);
        down_rank_trans.Active = rank_range.max < rank_count;
        // For index 10 LineDepth gives 1440 + 45 + 20 + 32.5 - 2.5 = 1535. A visible promotion
        // line has already pushed the later rows down, hence the extra 65.
        down_rank_trans.Y = -LineDepth(rank_range.max) - (up_rank_trans.Active ? LineMargin : 0);
    }
}
