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
                    Theme.Heading("The league cannot be reached"),
                    Theme.Quiet("Check your connection and come back in a moment."))).Filling(-4).Blocking())
            .At(Anchor.FillHeight).Wide(BannerWidth + Theme.Gap + TableWidth),
    ]);

    void ShowUnreachable(bool unreachable) => (loadingNote.Active, unreachableNote.Active) = (!unreachable, unreachable);
}
