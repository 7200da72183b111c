/*
 * Builds the page: the row heads stay fixed at the left, and the track scrolls sideways beside
 * them. Each rank has a free card above, a premium card below and a piece of the bar between, held
 * in three arrays under the same rank index. The cards start hidden and get their rewards from
 * FillColumns as they come into view. Scrolling and filling compute with the same column
 * constants, so a change of layout must go through those.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassLevelChestPop
{
    const float RowHeight = 376;
    const float SideWidth = 320;
    const float CardMargin = 10;

    Label titleText = null!;
    Label timeText = null!;
    Label pointText = null!;
    Label levelText = null!;
    Label levelName = null!;
    Label cupText = null!;
    AsyncImage cupImg = null!;
    PoolPassRewardsCard[] normal_rewards_cards = null!;
    PoolPassRewardsCard[] vip_rewards_cards = null!;
    RankSlider[] level_slider_lst = null!;
    Element lv_up_btn_trans = null!;
    Element[] vip_status_gos = null!;
    PassBadge vip_icon_animator = null!;
    Element reward_pool_trans = null!;
    ScrollView scroll = null!;

    protected override Node Layout()
    {
        Page page = Theme.Page("", CloseWithClick,
            extras: [Theme.Pill(timeText = PassTheme.Clock(36)).Padded((32, 14))],
            content: [Theme.Row(Side(), Track().Filling().Growing()).Filling(), reward_pool_trans = new Element()]);
        // The backdrop is added last and then moved down to index 1, so that it lies behind the
        // content instead of over it.
        page.Add(PassTheme.SeasonBackdrop()).SiblingIndex = 1;
        titleText = page.Title.WithoutTags();
        return page;
    }

    /// <summary>The heads of the two rows, and the rank between them.</summary>
    Element Side()
    {
        // The order counts: ShowLevelStatus treats entry 0 as the offer and entry 1 as the badge
        // of a bought level, and shows one of them.
        vip_status_gos =
        [
            Theme.Column(8,
                Theme.Picture(PassBadge.PictureOf(PoolPassManager.BasicLevel), 190),
                Theme.Heading("Premium"),
                Theme.Button("Unlock", ButtonKind.Gold, OnBuyLevelClick).Compact(260).Pulsing(1.04f)),
            Theme.Column(8, vip_icon_animator = new PassBadge(260), levelName = Theme.Gold("", 44)),
        ];
        return Theme.Stack(
            RowHead(Palette.Secondary, Theme.Column(8, Theme.Picture(PassBadge.PictureOf(0), 240), Theme.Heading("Free"))).At(Anchor.Top),
            RowHead(Palette.Rare, vip_status_gos).At(Anchor.Bottom),
            Theme.Pill(Theme.Row(8, Theme.Picture("UI/pass_point", 44), pointText = Theme.Strong().Wide(150)).At(Anchor.Right))
                .Padded((16, 0)).Sized(SideWidth - 40, 72).At(Anchor.Right),
            PassTheme.RankShield(levelText = Theme.Outlined(), 116).At(Anchor.Left, -8, 0)).Wide(SideWidth).At(Anchor.FillHeight);

        static Panel RowHead(Gradient fill, params Node[] content) => Theme.Card(fill, content).Padded(0).Sized(SideWidth, RowHeight);
    }

    Element Track()
    {
        normal_rewards_cards = ForEachRank(index => Card(index, premium: false));
        vip_rewards_cards = ForEachRank(index => Card(index, premium: true));
        // Each piece of the bar starts half a column before its card. Piece 0 runs from -60 to
        // 180, and 180 is the middle of card 0, so a full piece ends at the card that it opens.
        level_slider_lst = ForEachRank(index => new RankSlider(index, ColumnWidth).At(Anchor.Left, ColumnX(index) - ColumnWidth / 2, 0));
        lv_up_btn_trans = Theme.IconButton("up", ButtonKind.Primary, OnRankUpClick, 76).Named("Rank up").Pinned(Anchor.Left);
        // The order of the stack puts the bar over the cards and the rank button over the bar.
        scroll = new ScrollView(
            Theme.Stack([.. normal_rewards_cards, .. vip_rewards_cards, .. level_slider_lst, lv_up_btn_trans, Cup()]).Wide(ContentWidth),
            horizontal: true);

        Panel glass = new(PanelStyles.Well with { Fill = Palette.Bar }) { Clips = true, ClipRadius = PanelStyles.Well.Radius };
        return glass.Holding(
            scroll.Filling(),
            new PoolPassLoadImage("bgMaskImg") { Fit = ImageFit.Stretch }.At(Anchor.LeftEdge).Wide(FirstColumnX).Floating());
    }

    /// <summary>The prize at the end of the track.</summary>
    Element Cup() => Theme.Stack(
        new PoolPassLoadImage("splitLineImg").Sized(44, 770).At(Anchor.Left, 16, 0),
        Theme.Column(12,
            Theme.Showcase(420, Palette.Gold.Top, cupImg = new AsyncImage().Sized(400)),
            cupText = Theme.Gold("", 44).WithoutTags().AtMost(460),
            Theme.Body("Reach the top rank to win it when the season ends.").Wrapped(420)).At(24, 0))
        .At(Anchor.RightEdge).Wide(WidthBeyondColumns - FirstColumnX);

    /// <summary>
    /// The rules come from a field initializer, so they are loaded even if the base constructor is
    /// what calls Layout.
    /// </summary>
    T[] ForEachRank<T>(Func<int, T> create) => [.. Enumerable.Range(0, rules.MaxRank).Select(create)];

    /// <summary>
    /// The left edge of a column within the scrolled content: 60 for index 0, 780 for index 3.
    /// </summary>
    static float ColumnX(int index) => FirstColumnX + index * ColumnWidth;

    static PoolPassRewardsCard Card(int index, bool premium) => new PoolPassRewardsCard(premium)
        .At(premium ? Anchor.BottomLeft : Anchor.TopLeft, ColumnX(index), 0)
        .Sized(ColumnWidth, RowHeight + CardMargin)
        .Padded((CardMargin, 2 * CardMargin))
        .Hidden();
}
