/*
 * Lays out the league page as a banner beside the table, with a blocking cover stacked over both.
 * The cover holds two notes, one for loading and one for failure, and ShowUnreachable switches
 * between them. Whether the cover itself is up is decided elsewhere, by Cover and showLeague.
 */
namespace Kolvarine.Game.Screens;

partial class RankPop
{
    const float BannerWidth = 530;
    const float TableWidth = 1270;

    readonly LeagueRankBanner league_rank_banner = new();
    readonly LeagueRankTableViewImplementation league_rank_implementation = new();
    Element load_group = null!;
    Element loadingNote = null!;
    Element unreachableNote = null!;
    Label unreachableHeading = null!;
    Label unreachableAdvice = null!;

    public RankPop() => Attach(new BottomShowPopAnimation());

    protected override Node Layout() => Theme.Page("Weekly League", CloseWithClick, extras: [],
    [
        Theme.Stack(
            Theme.Row(
                league_rank_banner.At(Anchor.FillHeight).Wide(BannerWidth),
                league_rank_implementation.Growing()).Filling(),
            load_group = Theme.Panel(
                loadingNote = Theme.Column(Theme.Spinner(120), Theme.Strong("Fetching the standings")),
                unreachableNote = Theme.Column(
                    Theme.Emblem("info", Palette.Amber),
                    unreachableHeading = Theme.Heading(),
                    unreachableAdvice = Theme.Quiet())).Filling(-4).Blocking())
            .At(Anchor.FillHeight).Wide(BannerWidth + Theme.Gap + TableWidth),
    ]);

    /// <summary>
    /// Sets both notes together, so exactly one is active after each call.
    /// </summary>
    void ShowUnreachable(bool unreachable) => (loadingNote.Active, unreachableNote.Active) = (!unreachable, unreachable);

    void ShowRefused() => ShowFailure(
        "The league does not know this device",
        "Your standing is kept for the account this profile is bound to. Sign in to it again, or start as a new guest.");

    /// <summary>
    /// Fills in the texts before the note is revealed. It does not raise the cover, so it counts on
    /// Cover having run.
    /// </summary>
    void ShowFailure(string heading, string advice)
    {
        (unreachableHeading.Text, unreachableAdvice.Text) = (heading, advice);
        ShowUnreachable(true);
    }
}
