/*
 * Builds the tutorial's scene and holds the helpers that show, hide and move its pieces. The
 * constructor joins the table, balls, cue, power bar, message and two dialogs into one tree. The
 * message, hand hints and dialogs start hidden, and the step methods switch them on as the lesson
 * advances. Dialogs go through showPop and hidePop, the message through showText and hideText, and
 * the bar through doSliderPos.
 */
namespace Kolvarine.Game.Match;

partial class Tutorial
{
    const int YellowBallId = 1;
    const float MessageY = 463;
    const float SliderY = -100;
    const float FadeSeconds = 0.15f;

    // The return rail would lie under the power bar.
    readonly Table table = new() { IsTierTabe = false, HasReturnRail = false, Children = [Table.CreateSkin("Table/1")] };
    readonly BallShadow[] ballShadows = [new(), new()];
    readonly ParticlePool pocket_eff = new(PotEffect.Create);
    readonly TutorialCue cueTrans;
    readonly TutorialSlider tutorialSlider = new();
    readonly Label message_text = Theme.Text("", 38);
    readonly Element message;
    readonly Element hand_idle_go = DragHint();
    readonly Element power_slider_anim_go = PullHint();
    readonly Element step0group;
    readonly Element step4group;

    /// <summary>
    /// Initialisers run before this body, so cue_ball already exists when the cue takes its
    /// physics. The cue and the dialogs are made here because they need instance members, which an
    /// initialiser cannot reach.
    /// </summary>
    Tutorial()
    {
        cueTrans = new TutorialCue(cue_ball.physics);
        message = Theme.Panel(message_text).Padded((56, 14)).At(0, MessageY).Hidden();
        step0group = WelcomePop();
        step4group = SuccessPop();
        // The pull hint is a child of the bar and so slides in and out with it.
        tutorialSlider.Pinned(Anchor.Left).Add(power_slider_anim_go);
        Attach(pocket_eff);
        AddAll([table, .. ballShadows, cue_ball.physics, aim_ball.physics, cueTrans]);
        Add(Theme.Layer(message, hand_idle_go, tutorialSlider, step0group, step4group));
    }

    public Ball cue_ball { get; } = Ball.Create(Ball.CueBallId);

    public Ball aim_ball { get; } = Ball.Create(YellowBallId);

    public static IEnumerable<Node> BuildScene() => [.. TableStage.Build(), new Tutorial()];

    /// <summary>A hand that draws the butt of the cue downwards, which turns its tip up to the yellow ball.</summary>
    static Element DragHint()
    {
        Image hand = Hand();
        return Theme.Stack(Theme.Picture("Match/Controls/drag_arrow", 120, 260).At(-50, -110), hand)
            .With(Stroke(hand, new Vector2(60, -210))).At(-330, -50).Named("DragHint").Hidden();
    }

    static Element PullHint()
    {
        Image hand = Hand();
        return Theme.Stack(hand).With(Stroke(hand, new Vector2(0, -340))).At(0, 220).Floating().Named("PullHint").Hidden();
    }

    /// <summary>Placed by its fingertip.</summary>
    static Image Hand() => Theme.Picture("UI/hand", 128).Pivoted(0.38f, 0.96f).Floating();

    /// <summary>
    /// The hand appears and shrinks to its normal size by 0.3, travels from 0.35 to 1.2, then grows
    /// and fades out by 1.6, so the movement lies wholly between press and release. X and Y ease
    /// differently, which bends the path: halfway through a stroke to (60, -210) the hand is at
    /// about (15, -105).
    /// </summary>
    static Animator Stroke(Image hand, Vector2 to) => Theme.Loop(new Clip("stroke")
        .Alpha(hand, (0, 0), (0.15f, 1), (1.35f, 1), (1.6f, 0))
        .Scale(hand, (0, 1.2f), (0.3f, 1), (1.25f, 1), (1.45f, 1.2f))
        .X(hand, (0.35f, 0), (1.2f, to.X, Ease.InQuad))
        .Y(hand, (0.35f, 0), (1.2f, to.Y, Ease.InOutSine)));

    static Element Pop(Dialog panel, params Node[] effects) => Theme.Layer([Theme.Scrim(), panel, .. effects]).Hidden();

    /// <summary>
    /// Needs the dialog to be a direct child of the group, as Pop makes it; First throws if there
    /// is none.
    /// </summary>
    static Dialog PanelOf(Element group) => group.Children.OfType<Dialog>().First();

    static void showPop(Element group)
    {
        Dialog panel = PanelOf(group);
        // A shrink still running from hidePop would work against the growth started below.
        panel.KillTweens();
        (group.Active, group.Alpha, group.Interactable, panel.Scale) = (true, 0, false, 0.4f);
        panel.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        // Buttons answer only once the fade is done.
        group.FadeTo(1, FadeSeconds).OnComplete(() => group.Interactable = true);
    }

    /// <summary>
    /// Input is cut at once, so a second tap during the fade cannot run the button's action again.
    /// The group is switched off only when the fade ends.
    /// </summary>
    static void hidePop(Element group)
    {
        PanelOf(group).ScaleTo(0, 0.2f).Eased(Ease.InBack);
        group.Interactable = false;
        group.FadeTo(0, FadeSeconds).OnComplete(() => group.Active = false);
        SoundPlayer.PlayUISfx("common_swooshOut");
    }

    Element WelcomePop() => Pop(Theme.Dialog("Welcome!", onClose: null,
    [
        Theme.Showcase(300, Palette.Secondary.Top, Theme.Picture("UI/ball8", 220)),
        Theme.Heading("Let's learn the basics"),
        Theme.Body("Take aim, choose your power and pot your first ball."),
        Theme.Button("Let's go", ButtonKind.Primary, OnStep0BtnClick),
    ]));

    Element SuccessPop() => Pop(
        Theme.Dialog("Great shot!", onClose: null,
        [
            Theme.Showcase(300, Palette.Gold.Top, Theme.Picture("UI/trophy", 230)),
            Theme.Heading("You're a natural"),
            Theme.Body("Now it's time for your first match."),
            Theme.Button("Play", ButtonKind.Primary, OnStep4BtnClick),
        ]).Accented(Palette.Amber),
        Theme.Confetti());

    void showText(string msg)
    {
        // Stops a fade-out begun by hideText, whose end would otherwise switch the new message
        // off.
        message.KillTweens();
        (message.Active, message.Alpha, message_text.Text) = (true, 0, msg);
        message.FadeTo(1, FadeSeconds).Delayed(0.05f);
    }

    void hideText()
    {
        message.KillTweens();
        message.FadeTo(0, 0.1f).OnComplete(() => message.Active = false);
    }

    void doSliderPos(bool show, float duration)
    {
        // The tutorial's bar is on the left whatever side the player has set. Its hidden place is
        // the shown one mirrored across the left edge it is pinned to: an offset of 60 becomes
        // -60. A duration of 0 places it without a tween.
        float x = SideOffsets.For(isPowerBarRight: false).Left;
        var place = new Vector2(show ? x : -x, SliderY);
        tutorialSlider.KillTweens(Tweened.Transform);
        if (duration > 0)
            tutorialSlider.MoveTo(place, duration);
        else
            tutorialSlider.Position = place;
    }
}
