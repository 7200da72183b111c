/*
 * Builds the season result screen and its entrance animation. Show in the other half fills in the
 * texts and pictures, hides the reward well when nothing is paid, and steers the animator created
 * here.
 */
namespace Kolvarine.Game.Screens;

partial class LeagueFinishPop
{
    readonly LeagueRewardRow reward_root = new(iconSide: 96, textSize: 32);
    readonly Animator animator;
    Label title = null!;
    Image league_icon = null!;
    Image league_long_font = null!;
    Label league_perks = null!;
    Label pre_earnings = null!;
    Element win_root = null!;
    Element confetti = null!;
    TextButton button = null!;

    public LeagueFinishPop()
    {
        Scrim = Palette.DeepScrim;
        Attach(new NormalPopAnimation());
        // The clip's name must match PlayOnEnable, which starts it by that name.
        animator = Attach(new Animator(Entrance()) { PlayOnEnable = "show" });
    }

    /// <summary>
    /// The confetti lies beside the column, not in it, so hiding it when there is no promotion
    /// leaves the column's layout alone.
    /// </summary>
    protected override Node Layout() => Theme.Layer(
        Theme.Column(16,
            title = Theme.Title(),
            Theme.Showcase(320, Palette.Gold.Top, league_icon = Theme.Picture(null, 300)),
            league_long_font = Theme.Picture(null, 560, 80),
            league_perks = Theme.Strong(),
            Theme.Panel(Theme.Column(16,
                pre_earnings = Theme.Strong(),
                win_root = Theme.Well(reward_root).Sized(760, 164))).Wide(1080),
            button = Theme.Button("Claim", ButtonKind.Primary, OnBackBtnClick).Spaced(8)),
        confetti = Theme.Confetti());

    /// <summary>
    /// The steps overlap: the emblem grows from 0 to 0.5, the league's name fades in from 0.3 to
    /// 0.6, and the rewards grow from 0.5 to 0.85.
    /// </summary>
    Clip Entrance() => new Clip("show")
        .Scale(league_icon, (0, 0), (0.5f, 1, Ease.OutBack))
        .Alpha(league_long_font, (0.3f, 0), (0.6f, 1))
        .Scale(reward_root, (0.5f, 0), (0.85f, 1, Ease.OutBack));
}
