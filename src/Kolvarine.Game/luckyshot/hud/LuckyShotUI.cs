/*
 * Runs the overlay's state: which mode it shows, whether its controls are in or out, and on which
 * side they sit. InitStatus dresses it for a mode, DOShow and DoHide slide the controls, and the
 * Set...Event methods connect the controls to whoever handles the shot. The flag is_showed_items
 * ties these together: InitPosition uses it to choose the place to jump to, and the delayed part
 * of DoHide checks it before sliding out.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>The mini-game's overlay: the shot's controls at the screen's edges, and what each ring pays.</summary>
public sealed partial class LuckyShotUI : View
{
    const float SlideSeconds = 0.15f;

    readonly List<(RectTransMover Mover, Element Control)> movers = [];

    bool is_power_bar_right_pos;
    bool is_showed_items;
    bool is_golden;

    public LuckyShotUI() => (Name, Anchor, SortOrder) = (nameof(LuckyShotUI), Anchor.Fill, CanvasOrder.Hud);

    public bool IsShowedItems => is_showed_items;

    public bool IsGolden => is_golden;

    public void SetPowerChangeEvent(Action<float> handler) => power_slider.OnPowerChangeEvent = handler;

    public void SetCueShotEvent(Action<float> handler) => power_slider.OnCueShotEvent = handler;

    /// <summary>
    /// Adds a handler, as SetCuePointChangeEvent does, whereas the two power setters replace the
    /// one before.
    /// </summary>
    public void SetDragRotateEvent(Action<float> handler) => drag_rotate.OnCueRotateEvent += handler;

    public void SetCuePointChangeEvent(Action<Vector2> handler) => cue_point.OnPointChangeEvent += handler;

    public void InitStatus(bool isGolden, bool[] finishStatus)
    {
        lucky_ring.Show(finishStatus);
        rewards_ui.Init(isGolden, finishStatus);
        is_golden = isGolden;
        icon.Sprite = icon_sprites[isGolden ? 1 : 0];
        mode_text.Text = isGolden ? "Golden Shot" : "Lucky Shot";
        cue_point.SetPoint(Vector2.Zero);
    }

    public void DOShow()
    {
        is_power_bar_right_pos = ApplicationModel.IsPowerBarRight;
        // Placed before the flag turns true, so hidden controls jump to their hiding places on the
        // current side and slide in from there.
        InitPosition();
        SetShowed(true);
        foreach ((RectTransMover mover, _) in movers)
            mover.DOShow();
    }

    public void DoHide()
    {
        foreach ((RectTransMover mover, _) in movers)
            mover.trans.KillTweens(Tweened.Transform);
        SetShowed(false);
        cue_point.drag_hit_point.Hide();
        // Input is cut at once but the slide out waits 0.15 seconds. If DOShow runs in between,
        // say after 0.1, the flag is true again and the controls stay.
        this.After(SlideSeconds, () =>
        {
            if (!is_showed_items)
                movers.ForEach(pair => pair.Mover.DOHide());
        });
    }

    /// <summary>Places the controls for the power bar's side, without moving them there.</summary>
    public void InitPosition()
    {
        (float left_x, float right_x) = SideOffsets.For(is_power_bar_right_pos);
        foreach ((RectTransMover mover, Element control) in movers)
        {
            bool isWheelSide = control != power_slider;
            // With the bar on the right, the wheel and the hit point get onLeft true and the
            // slider gets false; with it on the left, all three swap. Negating x for the hiding
            // place mirrors it across the anchored edge.
            bool onLeft = isWheelSide == is_power_bar_right_pos;
            float x = onLeft ? left_x : right_x;
            control.Pinned(onLeft ? Anchor.Left : Anchor.Right);
            (mover.show_pos, mover.hide_pos) = (new(x, YOf(control)), new(-x, YOf(control)));
            if (is_showed_items)
                mover.InitShow();
            else
                mover.InitHide();
        }

        controls.IgnoresPointer = !is_showed_items;
    }

    public void PlayClaimEff(string type)
    {
        // An id other than these two plays nothing.
        if (type == LuckyShotReward.Coin)
            rewardEffect.ShowCoinEff();
        else if (type == LuckyShotReward.Cash)
            rewardEffect.ShowCashEff();
    }

    protected override void Start()
    {
        is_power_bar_right_pos = ApplicationModel.IsPowerBarRight;
        InitPosition();
    }

    void SetShowed(bool showed)
    {
        is_showed_items = showed;
        controls.IgnoresPointer = !showed;
        // LuckyCuePoint ignores taps while disabled, so the large cue ball cannot be opened from a
        // hidden HUD.
        cue_point.Enabled = showed;
    }

    float YOf(Element control) => control == cue_point ? point_y : mid_y;
}
