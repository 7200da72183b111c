/*
 * Builds the card with its two faces and the five button groups beneath it, and holds the switches
 * for face and golden title. Layout fills the fields that the show callbacks and click handlers
 * use, so it has to run before them. The faces share one stack and the button groups another, so
 * being active or not is what decides which of them the player sees. The flip clip made here also
 * swaps the faces, which lets a turn to gold run from a single Play call.
 */
namespace Kolvarine.Game.LuckyShot;

partial class LuckyShotPlayPop
{
    const string FlipClip = "flip";
    const float FlipSeconds = 0.5f;
    const float CardWidth = 980;
    const float CardHeight = 640;
    const float ButtonHeight = 100;

    /// <summary>
    /// Index 0 is the row on the lucky face and index 1 the row on the golden face; RowOf and the
    /// direct uses by index depend on this order.
    /// </summary>
    readonly LuckyPlayGourp[] play_groups = [new(), new()];
    /// <summary>
    /// The first badge sits on the Play button and the second in the golden showcase;
    /// ShowGoldenCount sets both to the same number.
    /// </summary>
    readonly Badge[] golden_cnt_texts = [Theme.Badge("0"), Theme.Badge("0")];

    const string FreeShotText = "Your free shot of the day. Send the yellow ball into a ring to win its prize; the middle pays most.";
    const string RetryText = "Not this time! Watch a short video for one more try at today's free shot.";

    Element card = null!;
    Label lucky_text = null!;
    Element[] show_canvas_groups = [];
    Element[] golden_title_gos = [];
    Animator rotate_animator = null!;
    Element free_trans = null!;
    Element retry_trans = null!;
    Element iap_trans = null!;
    Element play_trans = null!;
    Element finish_trans = null!;

    /// <summary>
    /// Built anew on each read from fields that Layout fills. A group left out here would stay
    /// visible through HideAllGroups and overlap the next one in the stack.
    /// </summary>
    Element[] ButtonGroups => [free_trans, retry_trans, iap_trans, play_trans, finish_trans];

    protected override Node Layout()
    {
        show_canvas_groups = [LuckyFace(), GoldenFace()];
        card = Theme.Stack(show_canvas_groups).Sized(CardWidth, CardHeight);
        // The card narrows from 1 to 0 in the first 0.25 s, swaps its faces while it has no width,
        // and is wide again at 0.5 s. A swap at another moment would be seen.
        rotate_animator = card.With(new Animator(new Clip(FlipClip)
            .ScaleX(card, (0, 1), (FlipSeconds / 2, 0, Ease.InQuad), (FlipSeconds, 1, Ease.OutQuad))
            .Call(FlipSeconds / 2, () => SetFaces(LuckyShotState.Golden)))).Get<Animator>()!;

        return Theme.Column(28,
            card,
            Theme.Stack(
                free_trans = Theme.Button("Take Your Free Shot", ButtonKind.Primary, OnFreeBtnClick).Sized(560, ButtonHeight),
                retry_trans = Theme.Row(
                    Theme.Button("No Thanks", ButtonKind.Secondary, OnLuckyBackBtnClick).Sized(320, ButtonHeight),
                    new ThemeButton(ButtonKind.Rare, Theme.Row(12, Theme.Icon("video", 52), Theme.Heading("Try Again")), OnRetryBtnClick)
                        .Sized(420, ButtonHeight).Named("Try Again")),
                iap_trans = Theme.Row(
                    LeaveButton(),
                    Theme.BuyButton(Theme.Row(12, Theme.Picture("LuckyShot/golden_shot", 64), Theme.Heading("3 for $1.99")), OnIapBtnClick)
                        .Sized(420, ButtonHeight).Named("Buy Golden Shots")),
                play_trans = Theme.Row(
                    LeaveButton(),
                    new ThemeButton(ButtonKind.Gold, Theme.Row(12, Theme.Picture("LuckyShot/golden_shot", 64), Theme.Heading("Play")), OnGoldenPlayBtnClick)
                        .Sized(420, ButtonHeight).Named("Play Golden Shot").Holding(golden_cnt_texts[0])),
                finish_trans = Theme.Button("Collect the Set", ButtonKind.Primary, OnFinishBtnClick).Sized(560, ButtonHeight)).High(ButtonHeight));
    }

    ThemeButton LeaveButton() => Theme.Button("Leave", ButtonKind.Secondary, OnGoldenBackBtnClick).Sized(320, ButtonHeight);

    Element LuckyFace() => Theme.Dialog("Lucky Shot", onClose: null,
    [
        Theme.Showcase(200, Palette.Primary.Top, Theme.Picture("LuckyShot/icon_lucky", 170)),
        lucky_text = Theme.Body(FreeShotText),
        play_groups[0].Row,
    ]).Filling();

    Element GoldenFace()
    {
        golden_title_gos =
        [
            Theme.Body("Win all four rings, one shot at a time. A ring you have won stays won."),
            Theme.Gold("Set complete! Every ring is yours.", 40),
        ];
        return Theme.Dialog("Golden Shot", onClose: null,
        [
            Theme.Showcase(200, Palette.Gold.Top, Theme.Picture("LuckyShot/icon_golden", 170), golden_cnt_texts[1]),
            Theme.Stack(golden_title_gos).High(80),
            play_groups[1].Row,
        ]).Accented(Palette.Gold).Filling();
    }

    void ShowFace(LuckyShotState face)
    {
        // A flip still running would swap the faces later and undo the choice made here, so it is
        // stopped first; the scale is then restored because a flip cut short can leave the card
        // narrow.
        rotate_animator.Stop();
        card.ScaleXY = Vector2.One;
        SetFaces(face);
    }

    void SetFaces(LuckyShotState face)
    {
        // Any state but Golden, Init included, shows the lucky face.
        show_canvas_groups[0].Active = face != LuckyShotState.Golden;
        show_canvas_groups[1].Active = face == LuckyShotState.Golden;
    }

    void ShowTitle(bool completedSet) => (golden_title_gos[0].Active, golden_title_gos[1].Active) = (!completedSet, completedSet);
}
