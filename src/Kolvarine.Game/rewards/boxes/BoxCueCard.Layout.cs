/*
 * Lays out the cue page and builds the clips that it plays by name. A clip's name is a head (none,
 * sss_ or ad_) followed by a state, so the names built here must match those that ShowWait and
 * ShowAddPiece put together. The constructor makes the clips from elements that Layout assigns, so
 * Layout has to run first. The cue is read only while a clip plays, so SetData must come before
 * that.
 */
namespace Kolvarine.Game.Rewards;

partial class BoxCueCard
{
    const float ContentWidth = 720;
    /// <summary>
    /// Goes both to the sss_ wait and to the entrances that follow it; if the two differed, the
    /// card would jump in size between them.
    /// </summary>
    const float TopGradeSwell = 1.3f;

    readonly BoxGetCard card = new(CardReveal.CardWidth);
    readonly GradeLabel grade_name_text = new(44);
    readonly CueSkinGradeLock cue_picture = new(ContentWidth);
    readonly BoxCueUnLockAnim unlock_anim = new(ContentWidth);
    readonly CueSkinParamGroup param_group = new(pipWidth: 22, columns: 2);
    readonly Animator animator;

    /// <summary>The pictures of the card that comes next, never shown, at the sizes this card shows them.</summary>
    readonly BoxGetCard next_card = new(CardReveal.CardWidth);
    readonly GradeLabel next_grade_name = new(44);
    readonly CueSkinGradeLock next_cue_picture = new(ContentWidth);
    Element next = null!;
    CardReveal reveal = null!;
    Label name_text = null!;
    Label level_text = null!;
    Element max_go = null!;
    ProgressBar piece_bar = null!;
    Image padlock = null!;
    Image extra_icon = null!;
    Label extra_text = null!;
    /// <summary>
    /// The four banners share one place, so a clip that brings one in relies on the others having
    /// been hidden, by itself or by the entrance before it.
    /// </summary>
    Element extraNews = null!;
    Element unlockNews = null!;
    Element upgradeNews = null!;
    Element adNews = null!;

    public BoxCueCard()
    {
        Active = false;
        // Three states with three heads each give nine entrances, and the moments add five clips.
        animator = Attach(new Animator([.. Entrances("lock_show"), .. Entrances("normal_show"), .. Entrances("lvmax_show"), .. Moments()]));
    }

    /// <summary>
    /// The bar's row fills the content width: a 60 wide picture, a gap of 12 and a bar of 720 - 72
    /// = 648.
    /// </summary>
    protected override Node Layout() => Theme.Stack(
        reveal = new CardReveal(
            card.Holding(padlock = Theme.Picture("UI/lock", 96).Pinned(Anchor.TopRight, -24, -24)),
            Theme.Column(20,
                Theme.Row(14,
                    grade_name_text,
                    name_text = Theme.Heading().WithoutTags().AtMost(380),
                    Theme.Spring(),
                    level_text = Theme.Strong(),
                    max_go = Theme.Picture("UI/crown", 52)).Wide(ContentWidth),
                Theme.Stack(cue_picture, unlock_anim),
                Theme.Row(12, Theme.Picture("UI/cue_piece", 60), piece_bar = Theme.Bar(Palette.Secondary, ContentWidth - 72, 46)),
                param_group)),
        extraNews = News(Palette.Amber, Theme.Strong("Spare piece"), extra_text = Theme.Heading(), extra_icon = Theme.Picture(null, 56)),
        unlockNews = News(Palette.Primary, Theme.Heading("New cue unlocked!")),
        upgradeNews = News(Palette.Primary, Theme.Icon("up", 44), Theme.Heading("Ready to upgrade!")),
        adNews = News(Palette.Rare, Theme.Heading("Watch an ad for this piece!")),
        next = Theme.Stack(next_card, next_grade_name, next_cue_picture).Floating().Hidden());

    /// <summary>A banner on the top edge of the details.</summary>
    static Panel News(Gradient fill, params Node[] content) =>
        new Panel(PanelStyles.Tag(fill)).Padded((36, 0)).High(76).Holding(Theme.Row(12, content)).At(200, 430).Floating();

    /// <summary>One way in for each head.</summary>
    Clip[] Entrances(string state) =>
    [
        reveal.Arrives(Fresh(state)),
        reveal.StepsAside(Fresh(TopGradeHead + state), start: 0.5f, TopGradeSwell),
        reveal.Cheers(reveal.StepsAside(reveal.FliesOut(Fresh(AdHead + state), start: -2), start: -1)),
    ];

    /// <summary>
    /// Only the waits start from a cleared card. The other three play over a card that has already
    /// arrived, so they clear no more than the unlock banner, which may still be up. No wait is
    /// built without a head, so ShowWait needs sss_ or ad_.
    /// </summary>
    Clip[] Moments() =>
    [
        reveal.FliesOut(Fresh(TopGradeHead + "show_wait"), BoxStage.SuspenseSeconds, TopGradeSwell),
        reveal.Arrives(Fresh(AdHead + "show_wait")).PopsIn(adNews, 1),
        reveal.Cheers(new Clip("unlock")).Scale(padlock, (0, 1), (0.3f, 2.4f)).Alpha(padlock, (0, 1), (0.3f, 0)).PopsIn(unlockNews, 0.3f),
        reveal.Cheers(new Clip("lvup")).Hides(unlockNews).PopsIn(upgradeNews),
        reveal.Cheers(new Clip("maxlevel")).Hides(unlockNews).PopsIn(extraNews),
    ];

    /// <summary>A clip that clears what the last card left behind.</summary>
    Clip Fresh(string name) => new Clip(name)
        .Hides(extraNews).Hides(unlockNews).Hides(upgradeNews).Hides(adNews)
        .Track(_ => (padlock.Scale, padlock.Alpha) = (1, cue.Level == 0 ? 1 : 0), (0, 0));
}
