/*
 * Shows three switches whose state lives in ApplicationModel, not here. Layout creates the
 * toggles, Init copies the model into them, and each handler changes the model first and then sets
 * its toggle from it. The toggle fields are null until Layout has run, so Init must come after it.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The switches for sound, vibration and the power bar's side, in the pause pop and in the settings.</summary>
public sealed class UIGameOptions(float width = 760) : View
{
    SlideToggle soundToggle = null!;
    SlideToggle vibrateToggle = null!;
    ButtonToggle powerSideToggle = null!;

    /// <summary>
    /// Follows the order of the captions given to ButtonToggle: 0 is Left, 1 is Right.
    /// </summary>
    static int PowerSideIndex => ApplicationModel.IsPowerBarRight ? 1 : 0;

    public void Init()
    {
        soundToggle.Init(ApplicationModel.IsSFXOn);
        vibrateToggle.Init(ApplicationModel.IsVibrateOn);
        powerSideToggle.Init(PowerSideIndex);
    }

    public void OnSoundChange()
    {
        // The toggle takes the value that ChangeSFX returns, so it follows the model and keeps no
        // state of its own to drift.
        soundToggle.Set(ApplicationModel.ChangeSFX());
        SoundPlayer.PlayClick();
    }

    public void OnVibrateChange()
    {
        vibrateToggle.Set(ApplicationModel.ChangeVibrate());
        SoundPlayer.PlayClick();
    }

    public void OnPowerBarSideChange()
    {
        ApplicationModel.ChangePowerBarSide();
        // Read again after the change; taken earlier, the index would put the toggle back on the
        // old side.
        powerSideToggle.Set(PowerSideIndex);
        EventManager.OnPowerRightStatusChange();
        SoundPlayer.PlayClick();
    }

    protected override void OnEnable() => powerSideToggle.OnBtnClickEvent += OnPowerBarSideChange;

    protected override void OnDisable() => powerSideToggle.OnBtnClickEvent -= OnPowerBarSideChange;

    protected override Node Layout() => Theme.Column(16,
        Option("sound", "Sound", soundToggle = new SlideToggle(OnSoundChange) { Name = "SoundSwitch" }),
        Option("vibrate", "Vibration", vibrateToggle = new SlideToggle(OnVibrateChange) { Name = "VibrationSwitch" }),
        Option("swap", "Power bar", powerSideToggle = new ButtonToggle("Left", "Right")));

    Panel Option(string icon, string caption, Element control) => Theme.Well(
        Theme.Row(20, Theme.Icon(icon, 52), Theme.Strong(caption)).At(Anchor.Left),
        control.At(Anchor.Right)).Padded((Theme.Gap, 0)).Sized(width, 112);
}
