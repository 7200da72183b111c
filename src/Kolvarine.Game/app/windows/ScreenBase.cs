namespace Kolvarine.Game.App;

/// <summary>What windows and pops share: they cover the canvas, are known by their name and have the same four hooks.</summary>
public abstract class ScreenBase : View
{
    protected ScreenBase() => (Anchor, Active) = (Anchor.Fill, false);

    /// <summary>Called once, when the manager registers the screen.</summary>
    public abstract void Init();

    public abstract void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow);

    public abstract void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss);

    protected virtual void beforeShow(Dictionary<string, object>? parameter)
    {
    }

    protected virtual void afterShow(Dictionary<string, object>? parameter)
    {
    }

    protected virtual void beforeDismiss(Dictionary<string, object>? parameter)
    {
    }

    protected virtual void afterDismiss(Dictionary<string, object>? parameter)
    {
    }
}
