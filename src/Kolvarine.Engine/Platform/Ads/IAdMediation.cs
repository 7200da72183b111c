namespace Kolvarine.Engine.Platform;

/// <summary>The ad-mediation service: it fills each placement from whichever network has an ad. It answers on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised with the unit's name.</summary>
    event Action<string>? UnitLoaded;

    string Version { get; }

    void Initialize(AdHooks hooks, string configuration);

    /// <summary>Call each frame with the real time since start-up.</summary>
    void Tick(float time);

    /// <summary>The real time since start-up at which <see cref="Tick"/> next has something to do, or null for none.</summary>
    float? NextTick { get; }

    void Load(string placement);

    bool IsAvailable(string placement);

    /// <summary>A word for analytics on why a placement is or is not available.</summary>
    string State(string placement);

    /// <summary>Calls back once, when the ad is gone, with whether it paid its reward.</summary>
    void Show(string placement, Action<bool> closed);
}

/// <summary>What the game lends the mediation service.</summary>
public sealed record AdHooks(
    IAdPlatform Platform, Action<string, Dictionary<string, object>> LogEvent, Func<string> NetState, string Country);

/// <summary>The mediation service's way to the ad networks, each of which is a numbered channel.</summary>
public interface IAdPlatform
{
    /// <summary>Null when the network has no such format.</summary>
    AdUnit? GenUnit(AdUnitInfo info);

    void InitMobs(AdChannel channel);

    bool HasInited(int channel);
}

public sealed record AdChannel(int Number, string AppId);
