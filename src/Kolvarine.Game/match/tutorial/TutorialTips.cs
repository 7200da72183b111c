namespace Kolvarine.Game.Match;

/// <summary>A hint of the home screens, over its subject. It stays active and is unseen until it is asked for.</summary>
public sealed class TutorialTips(string text) : TipBubble(text, Anchor.Bottom)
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
