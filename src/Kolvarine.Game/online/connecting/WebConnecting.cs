namespace Kolvarine.Game.Online;

/// <summary>The layer that fades in while a network step runs, and its error pop. It blocks taps from its first frame.</summary>
public sealed partial class WebConnecting : View
{
    const float FadeSeconds = 0.15f;

    /// <summary>The pop shrinks away rather than fading out.</summary>
    const float DismissedAlpha = 0.2f;

    Action? retry_action;
    Action? close_action;

    public bool isPopShowed { get; private set; }

    public void Show(float show_delay)
    {
        Active = true;
        StopLayer();
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds).Delayed(show_delay).OnComplete(() => canvasGroup.Interactable = true);

        isPopShowed = false;
        popGroup.Reset(RetryPop.StartScale);
    }

    /// <summary>While a pop is shown, its message and actions stay in force.</summary>
    public void ShowPop(bool show_close, string msg, Action? retry_action, Action? close_action = null)
    {
        if (isPopShowed)
            return;

        isPopShowed = true;
        (this.retry_action, this.close_action) = (retry_action, close_action);
        close_go.Active = show_close;
        popGroup.Say(msg);
        popGroup.Show();
    }

    public void DismissPop()
    {
        if (!isPopShowed)
            return;

        isPopShowed = false;
        popGroup.Dismiss(DismissedAlpha);
    }

    public void Hide() => HideDelay(0, null);

    public void HideDelay(float delayTime, Action? callback)
    {
        StopLayer();
        canvasGroup.FadeTo(0, FadeSeconds).Delayed(delayTime).OnComplete(() =>
        {
            Active = false;
            callback?.Invoke();
        });
    }

    public void OnRetryBtnClick()
    {
        DismissPop();
        retry_action?.Invoke();
    }

    public void OnCloseBtnClick()
    {
        DismissPop();
        close_action?.Invoke();
    }

    void StopLayer()
    {
        canvasGroup.Interactable = false;
        canvasGroup.KillTweens();
    }
}
