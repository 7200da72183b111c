/*
 * Builds the pass button as one picture with three overlays, for loading, waiting and a running
 * season. The overlays start hidden, and ShowState turns on at most one of them. Layout also fills
 * the fields that ShowState and RefreshPoints write to, so it must have run before either.
 */
namespace Kolvarine.Game.Pass;

partial class HeadPoolPass
{
    AsyncImage btn_img = null!;
    Element loading_trans = null!;
    Element normal_trans = null!;
    Element waiting_trans = null!;
    Element highlight_eff = null!;
    Label timeText = null!;
    Label levelText = null!;
    Label waitingTimeText = null!;
    ProgressBar expSlider = null!;
    Badge tipsGo = null!;

    /// <summary>
    /// The height of 170 is that of one StateView: 132 for the overlay, a gap of 6 and 32 for the
    /// caption.
    /// </summary>
    protected override Node Layout() => Theme.Tappable("Pass", OnClick,
        highlight_eff = Theme.Showcase(220, Palette.Gold.Top).At(0, 19).Floating().Hidden(),
        btn_img = new AsyncImage().Sized(140, 132).At(Anchor.Top),
        loading_trans = StateView(Theme.Text(PassTheme.Name, 26), Theme.Spinner(64)),
        waiting_trans = StateView(waitingTimeText = PassTheme.Clock(26)),
        normal_trans = StateView(timeText = Theme.Text("", 24),
            expSlider = Theme.Bar(Palette.Gold, 132).At(Anchor.Bottom, 0, 4),
            PassTheme.RankShield(levelText = Theme.Outlined(), 58).Pinned(Anchor.TopLeft, 8, -10),
            tipsGo = Theme.Badge())).Sized(172, 170);

    /// <summary>What one state lays over the picture, and its caption.</summary>
    static Element StateView(Label caption, params Node[] overlay) =>
        Theme.Column(6, Theme.Stack(overlay).Sized(140, 132), caption.Sized(172, 32)).Hidden();
}
