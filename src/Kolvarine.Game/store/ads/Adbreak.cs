namespace Kolvarine.Game.Store;

/// <summary>Covers the screen for a moment before an interstitial, so that no tap meant for the game lands on the ad.</summary>
public sealed class Adbreak : View
{
    const float BreakSeconds = 0.5f;

    Routine? thisCoro;

    public Adbreak() => (Anchor, Active) = (Anchor.Fill, false);

    public void Show(Action? callback)
    {
        thisCoro?.Stop();
        Active = true;
        thisCoro = StartRoutine(Break(callback));
    }

    public void Hide()
    {
        if (thisCoro is not null)
            Log.Warning("Hide Adbreak When Show Animation Not Complete, Will Not CallBack!!!!");

        thisCoro = null;
        Active = false;
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        Theme.Panel(Theme.Row(Theme.Picture("UI/video", 120), Theme.Title("Ad break"))).Padded((64, 32)));

    IEnumerator Break(Action? callback)
    {
        yield return Wait.Seconds(BreakSeconds);
        thisCoro = null;
        Hide();
        callback?.Invoke();
    }
}
