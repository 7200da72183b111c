/*
 * Builds both faces of a card, one over the other, and the clips that turn between them. The front
 * is one large button with the details button and the pass points laid over it; the back is
 * another button that holds the tabs. Init and FreshLockStatus later fill the labels and pictures
 * that are assigned here, so Layout has to run before them.
 */
namespace Kolvarine.Game.Screens;

partial class TierPageCard
{
    public const float CardHeight = 654;

    const float CardWidth = 612;
    const float CornerRadius = 38;
    const float FlipSeconds = 0.36f;

    /// <summary>
    /// One picture for each face; Init gives both the same sprite.
    /// </summary>
    readonly Image[] bgs = [new(), new()];

    Animator _animator = null!;
    Animator lockAnimator = null!;
    Image icon = null!;
    Image icon_mask_image = null!;
    Image ring = null!;
    Label nameText = null!;
    Label cost_text = null!;
    Label price_text = null!;
    Label tier_type_text = null!;
    Label unlock_text = null!;
    ProgressBar ring_slider = null!;
    TierPageCardToggleGroup back_toggle_group = null!;
    Element lock_trans = null!;
    TierPassPoint passPoint = null!;

    public Button forward_button { get; private set; } = null!;

    public Button back_button { get; private set; } = null!;

    public Button info_button { get; private set; } = null!;

    /// <summary>Where a hint points to.</summary>
    public Element TipsMarker { get; private set; } = null!;

    protected override Node Layout()
    {
        (Element front, Element back) = (Front(), Back());
        Element turning = Theme.Layer(front, back);
        _animator = Attach(new Animator(Flip(ToBack, turning, front, back), Flip(ToFront, turning, back, front)));
        // The marker stands outside the turning element, so a flip doesn't squash it.
        return Theme.Stack(turning, TipsMarker = new Element().At(Anchor.Bottom, 0, 130)).Sized(CardWidth, CardHeight);
    }

    /// <summary>
    /// The width shrinks to 0 at 0.18 s, where the faces change places unseen, and is back at 1 by
    /// 0.36 s, while the height swells by 5% midway. Both halves must stay symmetrical in time,
    /// since changeFlip starts the opposite clip partway through.
    /// </summary>
    static Clip Flip(string name, Element card, Element from, Element to) => new Clip(name)
        .ScaleX(card, (0, 1), (FlipSeconds / 2, 0, Ease.InSine), (FlipSeconds, 1, Ease.OutSine))
        .ScaleY(card, (0, 1), (FlipSeconds / 2, 1.05f, Ease.InSine), (FlipSeconds, 1, Ease.OutSine))
        .Shows(from, 0, FlipSeconds / 2)
        .Shows(to, FlipSeconds / 2);

    static Panel Face(Image picture) => new Panel(new PanelStyle(Palette.Well, CornerRadius) { Shadow = 36 })
        .Filling()
        .Holding(picture.Filling());

    static Panel Veil(float alpha) => new Panel(new PanelStyle(Palette.Well.WithAlpha(alpha), CornerRadius)).Filling();

    static Button CornerButton(string glyph, string name) =>
        Theme.IconButton(glyph, ButtonKind.Secondary, side: 68).At(Anchor.TopRight, -28, -28).Named(name);

    Element Front()
    {
        // The second image gets the same sprite as the icon and darkens it on a locked card. The
        // lock comes last, so that it covers the terms too.
        forward_button = Theme.Tappable("Play", null,
            Face(bgs[0]),
            icon = new Image().At(Anchor.Top, 0, -18),
            icon_mask_image = new Image().At(Anchor.Top, 0, -18).Tinted(Palette.Well.WithAlpha(0.45f)),
            Terms(),
            lock_trans = Lock()).Filling();
        forward_button.Get<CustomUIButtonAnimation>()!.downScale = 0.97f;
        // info_button is a sibling of forward_button, not its child, so it has a click of its own
        // that flips the card instead of starting a match.
        return Theme.Layer(
            forward_button,
            info_button = CornerButton("info", "Details"),
            passPoint = new TierPassPoint().At(Anchor.TopLeft, 28, -30));
    }

    /// <summary>
    /// The fee stands on a panel that only looks like a button: the tap belongs to forward_button,
    /// which wraps the whole face.
    /// </summary>
    Element Terms() => Theme.Column(10,
        new Panel(PanelStyles.Bar).At(Anchor.FillWidth).High(100).Holding(
            Theme.Column(-4, nameText = Theme.Title().AtMost(CardWidth - 80), tier_type_text = Theme.Small().Inked(Palette.QuietText))),
        price_text = Theme.Gold(size: 50),
        Theme.Stack(
            ring_slider = Theme.Bar(Palette.Gold, 320, 34).At(Anchor.Right),
            ring = Theme.Picture(null, 64).Pinned(Anchor.Left, 18)).Sized(360, 44),
        new Panel(PanelStyles.Button(Palette.Primary)).Sized(460, 100).Spaced((0, 6, 0, 0)).Holding(
            cost_text = Theme.Heading().AtMost(420).At(0, 4))).At(Anchor.BottomEdge).Spaced((17, 0, 17, 36));

    /// <summary>
    /// Veil, padlock and notice hang under one element, so FreshLockStatus can switch them
    /// together. The padlock swings by 14, -12, 8 and -4 degrees and is at rest after 0.44 s.
    /// </summary>
    Element Lock()
    {
        Image padlock = Theme.Picture("UI/lock", 170).At(Anchor.Top, 0, -72);
        Element notice = Theme.Well(unlock_text = Theme.Heading().AtMost(450)).Sized(500, 112).At(Anchor.Bottom, 0, 30);
        lockAnimator = new Animator(new Clip(Rattle)
            .Rotation(padlock, (0, 0), (0.06f, 14), (0.16f, -12), (0.26f, 8), (0.36f, -4), (0.44f, 0))
            .Scale(notice, (0, 1), (0.12f, 1.08f), (0.44f, 1)));
        return Theme.Layer(Veil(0.55f), padlock, notice).With(lockAnimator);
    }

    /// <summary>
    /// Starts hidden to match IsForward, which is true at first. The refresh icon has no handler of
    /// its own; the click that flips the card is that of back_button.
    /// </summary>
    Element Back() => back_button = new Button().Named("Card back").Filling().Hidden().Holding(
        Face(bgs[1]),
        Veil(0.72f),
        back_toggle_group = new TierPageCardToggleGroup().Filling(28),
        Theme.Icon("refresh").At(Anchor.TopRight, -36, -46));
}
