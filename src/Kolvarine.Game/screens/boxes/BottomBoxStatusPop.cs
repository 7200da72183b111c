/*
 * Fills the pop for the box in one slot and keeps its countdown current. Show calls setBox, which
 * loads the box, tier and time data, writes the labels and then offers either to start the box or
 * to open it now, depending on whether some box is already unlocking. Update follows the remaining
 * time through CountDownTo, and Dismiss clears boxStatus. Prices and the speed-up offer rest on
 * current_unlock_rest, so it must be set before they are worked out.
 */
namespace Kolvarine.Game.Screens;

/// <summary>A victory box that is not ready yet. This file shows it; another starts it, speeds it up and opens it.</summary>
public sealed partial class BottomBoxStatusPop : UIPopBase
{
    readonly BottomBoxStatusPopAnimation anim = new();

    bool is_forward;
    TierBoxStatus? boxStatus;
    TierData tierData = null!;
    TimeBoxData boxData = null!;
    /// <summary>
    /// The remaining time last taken from the box; Update compares it with the live value to notice
    /// a change.
    /// </summary>
    int current_unlock_rest;
    FormatShortTime unlock_time = new(0);

    public BottomBoxStatusPop() => Attach(anim);

    public override void Init()
    {
        base.Init();
        ShowFace(forward: true);
        tutorial_anim.Init();
    }

    /// <summary>
    /// The box is set before base.Show so that its texts are ready when the pop appears. The cards
    /// come after setBox because they need boxStatus to know which slot to reveal. Without
    /// "box_index" no new box is loaded.
    /// </summary>
    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        if (parameter.Has("box_index"))
            setBox(parameter.Get<int>("box_index"));

        base.Show(parameter, beforeShow, afterShow);
        initBoxCard();
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        // Stops the countdown in Update, and lets an ad that ends later see that its box is no
        // longer shown.
        boxStatus = null;
    }

    public void OnChangeToBackwardBtnClick()
    {
        ShowFace(forward: false);
        SoundPlayer.PlayClick();
    }

    public void OnBackBtnClick()
    {
        // From the back face this only turns to the front, so closing from there takes a second
        // press. The tap area outside the panel behaves the same way.
        if (is_forward)
            Close();
        else
            ShowFace(forward: true);

        SoundPlayer.PlayClick();
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        // With no box the comparison with null is false, so the tutorial is switched off.
        if (boxStatus?.BoxIndex == BoxTutorial.Slot && ApplicationModel.NeedTutorialBox())
            tutorial_anim.Show();
        else
            tutorial_anim.Active = false;
    }

    protected override void Update()
    {
        if (boxStatus is { IsUnlockingStatus: true } && boxStatus.UnlockRest != current_unlock_rest)
            CountDownTo(boxStatus.UnlockRest);
    }

    /// <summary>
    /// The flag changes together with the two faces, because OnBackBtnClick relies on it to know
    /// which one is showing.
    /// </summary>
    void ShowFace(bool forward) => (is_forward, forward_trans.Active, backward_trans.Active) = (forward, forward, !forward);

    void setBox(int index)
    {
        Log.Info($"setBox {index}");
        // An empty slot throws before the assignment, so boxStatus keeps its former value.
        TierBoxStatus box = boxStatus = ApplicationModel.GetTierBoxStatus(index) ?? throw new ArgumentException($"Slot {index} is empty");
        tierData = ApplicationModel.GetTierData(box.TierId);
        boxData = ApplicationModel.GetTimeBoxData(box.BoxId);
        // Must be set before initBoxDesc, which may price the box by it.
        current_unlock_rest = box.UnlockRest;

        anim.SetScaleTrans(scaleTrans, VictoryBoxes.SlotX(index));
        initBoxDesc(box);
        initBoxCues();
    }

    void initBoxCard()
    {
        foreach ((int slot, TierBoxCard card) in box_canvas_group_lst.Index())
            card.Faded(slot == boxStatus?.BoxIndex ? 1 : 0).Init(slot);
    }

    void initBoxCues()
    {
        back_cue_parent.Show(tierData.id, back_cue_pool);
        // The pop is reused, so the list would otherwise open where the last box's was left.
        back_scroll.ScrollToStart();
    }

    void initBoxDesc(TierBoxStatus box)
    {
        box_name_text.Text = back_box_text.Text = $"{tierData.show_name} {boxData.GradeName} Box";
        back_tier_text.Text = $"{tierData.show_name} Tier Unlocks:";
        // The most the box can give, rounded down: a top rate of 1.25 on a base of 250 gives 312.5
        // and shows 312.
        box_coin_text.Text = FormatNumber.Text(MathF.Floor(boxData.coin_rate_range.max * tierData.box_coin_base));
        box_piece_text.Text = $"{boxData.cue_number_range.max}x";
        if (ApplicationModel.TryGetIconSprite(box.BoxId, out Sprite? picture))
            box_icon.Sprite = picture;

        // An index into box_grade_images, not a number of stars: A gets 2 and so three stars, B
        // two, and other boxes one.
        int grade = box.BoxId switch
        {
            ItemIds.VictoryBoxA => 2,
            ItemIds.VictoryBoxB => 1,
            _ => 0,
        };
        foreach ((int index, Element stars) in box_grade_images.Index())
            stars.Active = index == grade;

        // Clears the offer left by the box shown before; OfferToOpenNow brings it back only if
        // this box is unlocking and still has a price.
        speedupButton.Hide();
        if (ApplicationModel.GetUnlockingTierBoxStatus() is { } unlocking)
            OfferToOpenNow(unlocking, isThisBox: unlocking.BoxIndex == box.BoxIndex);
        else
            OfferToStart(box);
    }

    /// <summary>
    /// If another box is unlocking, this one can only be bought at the price of its full opening
    /// time. The clock text is then the other box's, but its well is hidden behind the notice.
    /// </summary>
    void OfferToOpenNow(TierBoxStatus unlocking, bool isThisBox)
    {
        unlock_time = new FormatShortTime(unlocking.UnlockRest);
        rest_time_text.Text = unlock_time.current!;
        int price = boxData.GetUnlockCash(isThisBox ? current_unlock_rest : boxData.OpenTime);
        buy_cash_text.Text = price.ToString();
        if (isThisBox && price > 0)
            speedupButton.TryShow();

        (time_rect_trans.Active, another_rect_trans.Active, buy_btn_rect_trans.Active) = (isThisBox, !isThisBox, true);
        start_btn_rect_trans.Active = pool_pass_btn_trans.Active = false;
    }

    void OfferToStart(TierBoxStatus box)
    {
        int seconds = VictoryBoxes.OpenTime(box);
        unlock_time = new FormatShortTime(seconds);
        rest_time_text.Text = unlock_text.Text = unlock_time.current!;

        int vipLevel = PoolPassManager.Instance.GetPassVIPLevel();
        if (vipLevel > 0)
            Log.Info($"unlock_time: {unlock_time.current} vip_level: {vipLevel} openTime: {seconds}");

        // The pass is advertised only while one is running and the player has no VIP level. Its
        // group has its own clock and start button, so the plain ones are shown exactly when it is
        // not.
        pool_pass_btn_trans.Active = PoolPassManager.Instance.State == PoolPassState.InPass && vipLevel <= 0;
        time_rect_trans.Active = start_btn_rect_trans.Active = !pool_pass_btn_trans.Active;
        another_rect_trans.Active = buy_btn_rect_trans.Active = false;
    }

    void CountDownTo(int rest)
    {
        // Stored even when the shown text does not change, because CanSpeedUp and OnOpenBtnClick
        // calculate from it and Update would otherwise keep calling.
        current_unlock_rest = rest;
        if (!unlock_time.Change(rest))
            return;

        rest_time_text.Text = unlock_time.current!;
        buy_cash_text.Text = boxData.GetUnlockCash(rest).ToString();
        Log.Info($"rest_time_text.text {rest_time_text.Text}");
    }
}
