/*
 * Builds the slot's element tree: one tappable root holding the background, the box picture and a
 * group of elements for each state. Layout assigns the fields, and ShowLook later switches the
 * groups on and off while ShowBox fills in the texts and the picture. So Layout has to run before
 * Init or any status change reaches the card.
 */
namespace Kolvarine.Game.Screens;

partial class TierBoxCard
{
    const float TextWidth = VictoryBoxes.SlotWidth - 20;

    Animator dropAnimator = null!;
    Image box_bg = null!;
    Image box_icon = null!;
    Element empty_rect = null!;
    Element box_rect = null!;
    Element readyLight = null!;
    Element open_rect = null!;
    Element time_rect = null!;
    Element unlock_rect = null!;
    Element unlock_btn_trans = null!;
    Label time_time_text = null!;
    Label time_cash_text = null!;
    Label unlock_name_text = null!;
    Label unlock_time_text = null!;

    public Button button { get; private set; } = null!;

    /// <summary>
    /// The whole card is the button. It gets no click action here, so whoever creates the card adds
    /// a handler to button.Clicked.
    /// </summary>
    protected override Node Layout() => button = Theme.Tappable("Box", null,
        box_bg = new Image().Filling(),
        empty_rect = Theme.Quiet("Empty"),
        box_rect = Box(),
        open_rect = Theme.Layer(Footer(Theme.Outlined("Open", 34).Pulsing())),
        time_rect = Theme.Layer(
            Header(Theme.Pill(Theme.Row(4, Theme.Picture("UI/clock", 30), time_time_text = Theme.Small().AtMost(110))).Padded((12, 4))),
            Footer(time_cash_text = Theme.Outlined("", 30))),
        unlock_rect = Theme.Layer(
            unlock_btn_trans = Header(Theme.Tag("Unlock", Palette.Primary).High(38)),
            Footer(Theme.Column(-3,
                unlock_name_text = Theme.Small().Inked(Palette.QuietText).AtMost(TextWidth),
                unlock_time_text = Theme.Text("", 26).AtMost(TextWidth))))).Sized(VictoryBoxes.SlotWidth, VictoryBoxes.SlotHeight);

    static Element Header(Element content) => content.Pinned(Anchor.Top, 0, -6);

    static Element Footer(Element content) => content.Pinned(Anchor.Bottom, 0, 38);

    Element Box()
    {
        // Pivot and anchor are the same point, so the squash and stretch below scale the picture
        // around a spot that stays in place.
        box_icon = Theme.Picture(null, 148).Pivoted(0.5f, 0.1f).At(Anchor.Point(0.5f, 0.1f));
        readyLight = Theme.Stack(Theme.Rays(250, Palette.Gold.Top), Theme.Twinkle(150));
        ParticleEmitter dust = Theme.Burst(Palette.Gold.Top).Scaled(0.55f);
        // The keys are pairs of seconds and value. The picture lands at 0.16, when the dust plays,
        // is squashed to 1.3 by 0.72 at 0.2, bounces to 44 at 0.36, lands again at 0.56 and has
        // its plain size back at 0.75.
        dropAnimator = Attach(new Animator(new Clip(Drop)
            .Y(box_icon, (0, 380), (0.16f, 0, Ease.InQuad), (0.36f, 44), (0.56f, 0, Ease.InQuad))
            .ScaleX(box_icon, (0, 1.9f), (0.14f, 1), (0.2f, 1.3f), (0.36f, 0.94f), (0.6f, 1.1f), (0.75f, 1))
            .ScaleY(box_icon, (0, 2.1f), (0.14f, 1.1f), (0.2f, 0.72f), (0.36f, 1.08f), (0.6f, 0.9f), (0.75f, 1))
            .Call(0.16f, dust.Play)));
        return Theme.Stack(readyLight, box_icon, dust).Sized(148).At(Anchor.Top, 0, -2);
    }
}
