namespace Kolvarine.Game.Match;

/// <summary>A hint of the home screens. It stays active and is unseen until it is asked for.</summary>
/// <param name="tail">The point of the bubble's edge that points at the subject.</param>
public sealed class TutorialTips(string text, Anchor tail) : TipBubble(text, tail)
{
    /// <param name="callback">Runs when the bubble has gone again.</param>
    public void ShowTips(Action? callback = null)
    {
        Alpha = 1;
        PopUp(delay: 0, () =>
        {
            Alpha = 0;
            callback?.Invoke();
        });
    }

    protected override void OnEnable() => Alpha = 0;

    protected override void OnDisable() => Alpha = 0;
}
