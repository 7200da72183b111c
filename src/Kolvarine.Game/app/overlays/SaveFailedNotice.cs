namespace Kolvarine.Game.App;

/// <summary>
/// Says that progress can't be saved now, and why. The saving goes on being tried meanwhile; the notice goes by itself once
/// it works again. It shows over every screen, on real time.
/// </summary>
public sealed partial class SaveFailedNotice : View
{
    const float StartScale = 0.4f;
    const float FadeSeconds = 0.2f;
    const float GrowSeconds = 0.24f;
    const float RetriedScale = 0.92f;

    public SaveFailedNotice() => Anchor = Anchor.Fill;

    public bool IsShown { get; private set; }

    /// <summary>Raised when the notice comes up and when it starts to go.</summary>
    public event Action? ShownChanged;

    public static string Reason(StorageFault fault) => fault == StorageFault.DiskFull
        ? "The disk is full. Make some room on it, then tap Retry."
        : "The game's folder can't be written. Let the game write there, then tap Retry.";

    /// <summary>Shows the notice, or keeps it up with the latest reason.</summary>
    public void Show(StorageFault fault)
    {
        message.Text = $"Your progress can't be saved now. {Reason(fault)}";
        if (IsShown)
            return;

        IsShown = Active = true;
        this.KillTweens();
        (layer.Interactable, Alpha, dialog.Scale) = (false, 0, StartScale);
        this.FadeTo(1, FadeSeconds).InRealTime();
        dialog.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).InRealTime().OnComplete(() => layer.Interactable = true);
        ShownChanged?.Invoke();
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        IsShown = layer.Interactable = false;
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).InRealTime().OnComplete(() => Active = false);
        ShownChanged?.Invoke();
    }

    /// <summary>A try that fails again springs the dialog once more, so that the tap is seen to have been taken.</summary>
    void OnRetryBtnClick()
    {
        SoundPlayer.PlayClick();
        Prefs.RetrySave();
        if (IsShown)
        {
            dialog.Scale = RetriedScale;
            dialog.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).InRealTime();
        }
    }

    void OnCloseBtnClick()
    {
        SoundPlayer.PlayClick();
        Hide();
    }
}
