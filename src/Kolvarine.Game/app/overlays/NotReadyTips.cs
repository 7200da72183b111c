namespace Kolvarine.Game.App;

/// <summary>A short notice that pops up over everything and goes by itself. It fades on real time and never takes a tap.</summary>
public sealed class NotReadyTips : View
{
    const string _coin_text = "not enough money";
    const string _ad_text = "video not ready yet";
    const float SmallScale = 0.4f;
    const float PopSeconds = 0.15f;
    const float FadeSeconds = 0.1f;
    const float HoldSeconds = 1.3f;

    Label not_ready_text = null!;

    public NotReadyTips() => IgnoresPointer = true;

    public void ShowCoinsTips() => Show(_coin_text);

    public void ShowAdTips() => Show(_ad_text);

    /// <summary>Repeating the text that is showing only makes it stay longer.</summary>
    public void Show(string text)
    {
        KillAnimation();
        if (!Active || not_ready_text.Text != text)
            (Alpha, not_ready_text.Scale) = (0, SmallScale);

        Active = true;
        not_ready_text.Text = text;
        not_ready_text.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        this.FadeTo(1, FadeSeconds).InRealTime().OnComplete(() => this.After(HoldSeconds, () => Hide(fadeOut: true)).InRealTime());
    }

    public void Hide(bool fadeOut)
    {
        KillAnimation();
        if (fadeOut)
        {
            not_ready_text.ScaleTo(SmallScale, PopSeconds);
            this.FadeTo(0, FadeSeconds).InRealTime().OnComplete(() => Hide(fadeOut: false));
            return;
        }

        (Alpha, not_ready_text.Scale, not_ready_text.Text) = (0, SmallScale, "");
        Active = false;
    }

    protected override Node Layout() => Theme.Toast(not_ready_text = Theme.Heading());

    void KillAnimation()
    {
        not_ready_text.KillTweens();
        this.KillTweens();
    }
}
