/*
 * Builds the lucky reward dialog and keeps the elements that Show has to fill. The buttons for all
 * four ways to pay share one spot, and ShowPrice activates the one that fits the offer. The cue's
 * view is built for every offer too, but ShowReward turns it on for cue pieces alone. ShowGrade
 * then colours the whole by the offer's grade.
 */
namespace Kolvarine.Game.Rewards;

partial class LuckyRewardPop
{
    const float DetailsWidth = 560;

    readonly CountdownLabel time_text = new(TextStyles.Strong, formatter: new FormatShortTime(-1));
    readonly LuckyRewardPicture picture = new(340);
    readonly LuckyRewardIapButton iapButton = new();
    readonly CueDescBgImage cueBackground = new();
    readonly AsyncImage cueImage = new();
    Dialog dialog = null!;
    Image light = null!;
    Image crown = null!;
    Label name_text = null!;
    Label number_text = null!;
    /// <summary>
    /// Holds the cue's picture and its piece bar, in view only when the offer's cue has been found.
    /// </summary>
    Element cueView = null!;
    ProgressBar pieceBar = null!;
    Element discount = null!;
    Label discount_text = null!;
    Label cost_origin_text = null!;
    Label cost_text = null!;

    /// <summary>By <see cref="LuckyRewardCostType"/>.</summary>
    Element[] payButtons = [];

    public LuckyRewardPop() => Attach(new NormalPopAnimation());

    /// <summary>
    /// Assigning inside the spread keeps the button array for ShowPrice and also lays its elements
    /// in the stack, ahead of the discount seal.
    /// </summary>
    protected override Node Layout() => dialog = Theme.Dialog("Lucky Reward", OnBackBtnClick,
    [
        Theme.Row(48,
            Theme.Well(
                light = Theme.Glow(760, Color.White),
                Theme.Showcase(440, Palette.Gold.Top, picture.Pulsing(1.04f))).Padded(8).Clipped(PanelStyles.Well.Radius),
            Theme.Column(16,
                name_text = Theme.Heading().AtMost(DetailsWidth),
                number_text = Theme.Hero(),
                cueView = Theme.Column(16,
                    cueBackground.Sized(DetailsWidth, 84).Holding(cueImage.Wide(DetailsWidth - 32)),
                    pieceBar = Theme.Bar(Palette.Secondary, DetailsWidth, 40)),
                Theme.Pill(Theme.Row(12, Theme.Picture("UI/clock", 52), Theme.Quiet("Ends in"), time_text.Wide(180))).Spaced((0, 8)))
                .Wide(DetailsWidth)),
        Theme.Stack([.. payButtons = PayButtons(), discount = DiscountSeal().Pinned(Anchor.Right, 48, 16)]),
    ]).Holding(crown = Theme.Picture("UI/crown", 150).Rotated(20).Pinned(Anchor.TopLeft, 24, 0));

    /// <summary>
    /// The order must follow LuckyRewardCostType, as ShowPrice compares each index with the enum's
    /// number: Cash is 2, so it shows the third button.
    /// </summary>
    Element[] PayButtons() =>
    [
        Theme.Button("Free", ButtonKind.Primary, OnFreeBtnClick).Wide(440),
        Theme.Button("Watch ad", ButtonKind.Primary, OnAdBtnClick).WithIcon("UI/video").Wide(440),
        new ThemeButton(ButtonKind.Primary, CashPrice(), OnCashBtnClick).Sized(440, 100).Named("Pay cash"),
        iapButton,
    ];

    /// <summary>
    /// The price before the discount comes first, crossed out by a thin tilted bar that the label
    /// holds and that follows its width. The price to pay stands after it.
    /// </summary>
    Row CashPrice() => Theme.Row(16,
        (cost_origin_text = Theme.Strong()).Holding(new Panel(PanelStyles.Pip(Palette.Danger)).Filling((-8, 0)).At(Anchor.FillWidth).High(5)
            .Rotated(14).Floating()),
        cost_text = Theme.Title(),
        Theme.Picture("UI/cash", 68));

    Panel DiscountSeal() => new Panel(PanelStyles.Tag(Palette.Danger)).Sized(132).Rotated(-12).Holding(
        Theme.Column(-6, discount_text = Theme.Heading(), Theme.Text("OFF", 26)));

    /// <summary>
    /// Needs the offer to be set. Grade 0 goes without the crown, and higher grades have it.
    /// </summary>
    void ShowGrade()
    {
        Gradient fill = LuckyRewardPicture.FillOf(offer);
        dialog.Accented(fill);
        (light.Tint, crown.Active) = (fill.Top, offer.LuckyGrade > 0);
    }
}
