/*
 * Wires the match's container into the HUD's views and slides the shot controls in and out as
 * turns begin and end. PassDependencies must run before the turn calls, which read the container.
 * OnPlayerTimeStart offers the controls at once, or leaves that to OnSelectedPot when a pocket
 * must be picked first, and OnPlayerTimeEnd takes them away. The flag is_showed_items records
 * whether they are in, and ControlPlaces gives the places that both slides and the snap in
 * initPowerSide work from.
 */
namespace Kolvarine.Game.Match;

/// <summary>The match's HUD: the player panels, the prize, the banners, and the shot controls that slide in for the local player.</summary>
public sealed partial class EightIngameSettingUI : View
{
    const float point_y = 320;
    const float left_y = -100;
    const float right_y = -120;
    const float SlideSeconds = 0.15f;

    GameContainer container = null!;
    bool is_power_bar_right_pos = true;
    bool is_showed_items;

    bool PlayerOnesTurn => container.turn_controller.player_ones_turn;

    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        drag_rotate.PassDependencies(container);
        power_slider.PassDependencies(container);
        cue_point.PassDependencies(container);
        chalk_select_button.PassDependencies(container);

        ui_player_one.PassDependencies(container);
        ui_player_one.Init(container.player_one, is_player_one: true);
        ui_player_two.PassDependencies(container);
        ui_player_two.Init(container.player_two, is_player_one: false);

        // Twice the tier's cost: a cost of 500 goes to the formatter as 1000. A current tier must
        // exist by now.
        prize_text.Text = FormatNumber.Text(2f * GameManager.GetCurrentTierData()!.cost);
        player_two_button.Hide();
        SetControlsIn(false);
    }

    public void OnPlayerTimeStart(bool need_select_pot)
    {
        cue_point.InitStatus();
        ui_player_one.OnPlayerTimeStart(container.CurrentPlayer);
        ui_player_two.OnPlayerTimeStart(container.CurrentPlayer);
        if (!need_select_pot)
            OfferControls();

        if (PlayerOnesTurn)
            player_two_button.Hide();
        else
            player_two_button.Show();
    }

    public void OnSelectedPot() => OfferControls();

    public void OnPlayerTimeEnd()
    {
        // CurrentPlayer must still be the player whose time ends, because each panel stops its
        // clock on a match with it.
        ui_player_one.OnPlayerTimeEnd(container.CurrentPlayer);
        ui_player_two.OnPlayerTimeEnd(container.CurrentPlayer);
        if (is_showed_items)
            hidePlayerOneItems();

        container.tutorialGameUI.CloseTips();
        player_two_button.Hide();
    }

    public void OnPlayerAimBallFresh()
    {
        ui_player_one.FreshBallList(container.ball_generator.Balls);
        ui_player_two.FreshBallList(container.ball_generator.Balls);
    }

    public static void OnPauseBtnClick() => PopupManager.Instance.ShowPop("InGamePausePop");

    public void InitPosition() => initPowerSide();

    protected override void OnEnable()
    {
        EventManager.OnPowerRightStatusChangeEvent += onNormalPosStatusChange;
        // The setting may have changed while the handler was off, so it is read anew.
        onNormalPosStatusChange();
    }

    protected override void OnDisable() => EventManager.OnPowerRightStatusChangeEvent -= onNormalPosStatusChange;

    void onNormalPosStatusChange()
    {
        is_power_bar_right_pos = ApplicationModel.IsPowerBarRight;
        initPowerSide();
    }

    void OfferControls()
    {
        // A second offer while the controls are in changes nothing.
        if (PlayerOnesTurn && !is_showed_items)
            showPlayerOneItems();
    }

    void initPowerSide()
    {
        foreach ((Element control, Vector2 shown) in ControlPlaces())
        {
            // A slide still running would carry the control on to a place on its old side.
            control.KillTweens(Tweened.Transform);
            // The sign of x picks the edge, and the place outside is its mirror image: a control
            // shown at 75 from the left edge waits at -75.
            control.Pinned(shown.X > 0 ? Anchor.Left : Anchor.Right, is_showed_items ? shown.X : -shown.X, shown.Y);
        }
    }

    void showPlayerOneItems()
    {
        // Must come before SetControlsIn(true): while the flag is still false, this puts the
        // controls outside, where the slide starts.
        initPowerSide();
        SetControlsIn(true);
        foreach ((Element control, Vector2 shown) in ControlPlaces())
            control.MoveXTo(shown.X, SlideSeconds);
    }

    void hidePlayerOneItems()
    {
        // Input stops at once, though the slide out waits 0.15 s and then takes as long again.
        SetControlsIn(false);
        foreach ((Element control, Vector2 shown) in ControlPlaces())
        {
            control.KillTweens(Tweened.Transform);
            control.MoveXTo(-shown.X, SlideSeconds).Delayed(SlideSeconds);
        }
    }

    void SetControlsIn(bool areIn) =>
        is_showed_items = cue_point.Enabled = drag_rotate.Enabled = chalk_select_button.Enabled = power_slider.Enabled = areIn;

    /// <summary>Where each control is while it is in: from the left edge if x is positive, else from the right one.</summary>
    (Element Control, Vector2 Shown)[] ControlPlaces()
    {
        (float left_x, float right_x) = SideOffsets.For(is_power_bar_right_pos);
        (Vector2 left, Vector2 right) = (new(left_x, left_y), new(right_x, right_y));
        (Vector2 wheel, Vector2 power) = is_power_bar_right_pos ? (left, right) : (right, left);
        // With the power bar on the right, the wheel rests at (left_x, -100) with the cue point
        // above it at y 320, and the slider at (right_x, -120) with the chalk button above it.
        return
        [
            (cue_point, wheel with { Y = point_y }),
            (drag_rotate, wheel),
            (chalk_select_button, power with { Y = point_y }),
            (power_slider, power),
        ];
    }
}
