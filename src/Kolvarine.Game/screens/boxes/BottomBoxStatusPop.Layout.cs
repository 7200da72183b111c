/*
 * Builds the pop as layers: the slot cards at the back, a tap area that closes or turns back, the
 * two-faced panel with its tail, and the tutorial on top. Front and Back lie in the same place and
 * ShowFace makes one of them active. Layout also assigns the element fields that the rest of the
 * class fills and switches, so it must run before Init and Show.
 */
namespace Kolvarine.Game.Screens;

partial class BottomBoxStatusPop
{
    const float PanelWidth = 1080;
    const float FaceHeight = 680;
    /// <summary>
    /// Room kept below the faces for the tail, which makes the whole panel 680 + 38 = 718 high.
    /// </summary>
    const float TailRoot = 38;
    const float FooterHeight = 108;

    /// <summary>
    /// Copies of the slot cards, of which initBoxCard leaves only the shown box's card visible.
    /// They ignore the pointer, so taps there reach the tap area.
    /// </summary>
    readonly List<TierBoxCard> box_canvas_group_lst = VictoryBoxes.CreateSlotCards();
    /// <summary>
    /// Index 0 holds one star and index 2 holds three; initBoxDesc picks by this index.
    /// </summary>
    readonly Element[] box_grade_images = [Stars(1), Stars(2), Stars(3)];

    Element scaleTrans = null!;
    Element forward_trans = null!;
    Element backward_trans = null!;
    Image box_icon = null!;
    Label box_name_text = null!;
    Label box_coin_text = null!;
    Label box_piece_text = null!;
    Element time_rect_trans = null!;
    Element another_rect_trans = null!;
    Label rest_time_text = null!;
    Element start_btn_rect_trans = null!;
    Element buy_btn_rect_trans = null!;
    Label buy_cash_text = null!;
    Label back_box_text = null!;
    Label back_tier_text = null!;
    RectTransformPool back_cue_pool = null!;
    ScrollView back_scroll = null!;
    TierCueList back_cue_parent = null!;
    TutorialPopBoxAnim tutorial_anim = null!;
    Element pool_pass_btn_trans = null!;
    Label unlock_text = null!;
    SpeedupButton speedupButton = null!;

    /// <summary>
    /// The order matters: Front assigns the start and buy buttons through Footer, and the tutorial
    /// takes both in its constructor. Built earlier, it would be given null.
    /// </summary>
    protected override Node Layout() => Theme.Layer(
        new Element { Children = box_canvas_group_lst, IgnoresPointer = true }.Filling(),
        Theme.TapArea("Outside", OnBackBtnClick),
        scaleTrans = Theme.Stack(
            Theme.Layer(forward_trans = Front(), backward_trans = Back()).Spaced((0, 0, 0, TailRoot)),
            Theme.Picture("UI/tail", 120, 84).At(Anchor.Bottom).Pivoted(0.5f, 1)).Sized(PanelWidth, FaceHeight + TailRoot).At(Anchor.Bottom),
        tutorial_anim = new TutorialPopBoxAnim(start_btn_rect_trans, buy_btn_rect_trans));

    /// <summary>
    /// Static because a field initializer calls it, before the instance can be used.
    /// </summary>
    static Element Stars(int count) =>
        Theme.Row(4, [.. Enumerable.Range(0, count).Select(_ => Theme.Picture("UI/star_gold", 52))]).At(Anchor.Bottom, 0, -12);

    static Element Clock(Label time) => Theme.Row(12, Theme.Picture("UI/clock", 64), time);

    Dialog Front()
    {
        Dialog front = Theme.Dialog("", OnBackBtnClick,
        [
            Theme.Row(56,
                Theme.Showcase(320, Palette.Gold.Top, [box_icon = Theme.Picture(null, 300).At(0, 16), .. box_grade_images]),
                Theme.Column(16,
                    Theme.Fact("UI/coins", "Coins, up to", box_coin_text = Theme.Gold(size: 40)).Wide(500),
                    Theme.Fact("UI/cue_piece", "Cue pieces, up to", box_piece_text = Theme.Heading()).Wide(500),
                    Theme.Button("See the cues", ButtonKind.Secondary, OnChangeToBackwardBtnClick).Compact(500))),
            Footer(),
        ]).Filling();
        // The dialog's own title serves as the box name, so initBoxDesc can write it like any
        // other label.
        box_name_text = front.Title;
        return front;
    }

    /// <summary>
    /// Holds the parts for all situations at once; OfferToOpenNow and OfferToStart switch them. A
    /// 520 well goes with a 400 button, and the pass group is 280 + 280 + 360, so both come to 920
    /// before gaps. The countdown clock sits inside the speed-up button. The pass group has a clock
    /// of its own, which needs no ticking because it is shown only for a box that has not been
    /// started.
    /// </summary>
    Element Footer() => Theme.Row(
        time_rect_trans = Theme.Well(speedupButton = new SpeedupButton(Clock(rest_time_text = Theme.Heading()), OnSpeedUpBtnClick).Filling())
            .Padded((14, 0))
            .Sized(520, FooterHeight),
        another_rect_trans = Theme.Well(Theme.Quiet("Another box is unlocking.\nWait for it, or open this one now."))
            .Padded(0)
            .Sized(520, FooterHeight),
        start_btn_rect_trans = Theme.Button("Start Unlock", ButtonKind.Primary, OnStartBtnClick).Sized(400, FooterHeight),
        buy_btn_rect_trans = new ThemeButton(ButtonKind.Primary,
            Theme.Row(10, Theme.Heading("Open Now"), Theme.Picture("UI/cash", 60), buy_cash_text = Theme.Heading()),
            OnOpenBtnClick).Sized(400, FooterHeight).Named("Open Now"),
        pool_pass_btn_trans = Theme.Row(
            Theme.Well(Clock(unlock_text = Theme.Heading().AtMost(170))).Padded(0).Sized(280, FooterHeight),
            Theme.Button("Faster", ButtonKind.Gold, OnPoolPassBuyBtnClick).WithIcon("UI/pass_point").Sized(280, FooterHeight),
            Theme.Button("Start Unlock", ButtonKind.Primary, OnStartBtnClick).Sized(360, FooterHeight)));

    Dialog Back()
    {
        // The pool is made once with the layout, and initBoxCues passes it to the list for each
        // box shown.
        back_cue_pool = Attach(TierCueList.CreatePool(width: 720));
        Dialog back = Theme.Dialog("", OnBackBtnClick,
        [
            back_scroll = Theme.Scroll(Theme.Column(0,
                back_tier_text = Theme.Gold(size: 36).High(100),
                back_cue_parent = new TierCueList())).Growing().Spaced((0, -32, 0, -20)),
        ]).Filling();
        back_box_text = back.Title;
        return back;
    }
}
