/*
 * Gives ads of different networks one shape: a subclass supplies CanShow, Load and Show, and
 * passes on what happens through Notify, which raises Notified for whoever subscribed.
 */
namespace Kolvarine.Engine.Platform;

public enum AdFormat
{
    Interstitial,
    Video,
    Banner,
}

public enum AdNotice
{
    Loaded,
    LoadFailed,
    LoadTimedOut,
    Opened,
    ShowFailed,
    Impression,
    Clicked,
    Rewarded,
    Closed,
}

public sealed record AdUnitInfo(string Name, string Id, int Channel, AdFormat Format);

/// <summary>One network's ad as the mediation service sees it.</summary>
public abstract class AdUnit(AdUnitInfo info)
{
    /// <summary>A failure comes with its text.</summary>
    public event Action<AdNotice, string?>? Notified;

    public AdUnitInfo Info { get; } = info;

    public abstract bool CanShow { get; }

    public abstract void Load();

    public abstract void Show();

    /// <summary>
    /// Without a subscriber the notice is dropped, not kept for later.
    /// </summary>
    protected void Notify(AdNotice notice, string? error = null) => Notified?.Invoke(notice, error);
}
