namespace Kolvarine.Engine.Platform;

public enum BannerSize
{
    Standard,
    AdaptiveFullWidth,
}

/// <summary>The first ad network, which hands out each loaded ad as an object. A load answers with the ad or with an error.</summary>
public interface IDisplayAdNetwork
{
    bool PausesInBackground { get; set; }

    /// <summary>Answers with the state of each of its adapters.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, string>> done);

    void LoadFullScreen(string unitId, bool rewarded, Action<IDisplayAd?, string?> done);

    /// <summary>A banner sits at the bottom of the screen.</summary>
    void LoadBanner(string unitId, BannerSize size, Action<IDisplayAd?, string?> done);
}

public interface IDisplayAd : IDisposable
{
    bool CanShow { get; }

    void Show(DisplayAdEvents events);
}

/// <summary>What can happen to a shown ad.</summary>
public sealed record DisplayAdEvents
{
    public Action? Opened { get; init; }

    public Action<string>? OpenFailed { get; init; }

    public Action? Impression { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>The revenue in millionths of the currency unit, and the currency's code.</summary>
    public Action<long, string>? Paid { get; init; }

    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }
}
