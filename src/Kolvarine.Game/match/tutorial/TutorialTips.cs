namespace Kolvarine.Game.Match;

/// <summary>A speech bubble that pops up for a few seconds. Its pivot is the tip of its tail.</summary>
public sealed class TutorialTips(string text) : View
{
    const float PopSeconds = 0.2f;
    const float StaySeconds = 6;

    public void ShowTips(Action? callback = null)
    {
        this.KillTweens();
        this.Faded(1).Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).OnComplete(() =>
            this.ScaleTo(0, PopSeconds).Delayed(StaySeconds).OnComplete(() =>
            {
                Alpha = 0;
                callback?.Invoke();
            }));
    }

    protected override Node Layout()
    {
        (Pivot, IgnoresPointer) = (new Vector2(0.5f, 0), true);
        return Theme.Bubble(Theme.Heading(text));
    }

    protected override void OnEnable() => Alpha = 0;

    protected override void OnDisable() => Alpha = 0;
}
