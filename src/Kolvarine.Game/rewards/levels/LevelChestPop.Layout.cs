namespace Kolvarine.Game.Rewards;

partial class LevelChestPop
{
    /// <summary>Where level 0 lies in the scrolled content.</summary>
    const float TrackStart = 200;
    const float BarHeight = 66;

    /// <summary>How far above the bar the middle of a card is.</summary>
    const float CardHeight = 360;

    ScrollView scroll = null!;
    ProgressBar exp_slider = null!;
    Element stops = null!;
    Element marker = null!;
    Label exp_text = null!;
    Label rank_text = null!;
    Element touchBlocker = null!;

    public LevelChestPop()
    {
        Name = PopName;
        Attach(new BottomShowPopAnimation());
    }

    protected override Node Layout() => Theme.Page("Level Rewards", OnBackBtnClick, [new HeadCoin(), new HeadCash()], []).Holding(
        scroll = new ScrollView(Theme.Stack(Track()), horizontal: true).Filling((0, Page.BarHeight, 0, 0)),
        touchBlocker = Theme.Layer().Blocking().Hidden());

    /// <summary>A point at the bar's left end, from which everything on the track is placed.</summary>
    Element Track() => Theme.Stack(
        exp_slider = new ProgressBar(Palette.Secondary, BarHeight).Pivoted(0, 0.5f),
        Theme.Picture("UI/experience", 132),
        stops = new Element().Sized(0),
        marker = Marker().Pivoted(0.5f, 1).At(0, -BarHeight / 2)).Sized(0).At(Anchor.Left, TrackStart, -215);

    Element Marker() => Theme.Column(-14,
        Theme.Icon("up", 56).Tinted(Palette.Gold.Top).Spaced((0, 22, 0, 0)),
        Theme.Toast(exp_text = Theme.Strong()).Padded((32, 14)),
        rank_text = Theme.Quiet().Spaced((0, 22, 0, 0)));

    static Element LevelLabel(int level) => Theme.LevelStar(Theme.Title($"{level}"), 124);
}
