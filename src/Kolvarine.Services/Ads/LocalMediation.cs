/*
 * Routes calls by placement name to AdPlacement objects, which hold the units and their retries.
 * Initialize has to run first, as it fills the placements from the parsed configuration; a name
 * that isn't there loads nothing and reads as unavailable. Tick passes the time on to the
 * placements so that due retries can run.
 */
namespace Kolvarine.Services;

/// <summary>A mediation service that fills each placement from the first of its units that loads.</summary>
public sealed class LocalMediation : IAdMediation
{
    readonly OrderedDictionary<string, AdPlacement> placements = [];

    public event Action<string>? UnitLoaded;

    public string Version => "local-1";

    public void Initialize(AdHooks hooks, string configuration)
    {
        Configuration parsed = Resources.Parse<Configuration>("the ad configuration", configuration);
        parsed.Channels.ForEach(hooks.Platform.InitMobs);
        foreach ((string name, List<AdUnitInfo> units) in parsed.Placements)
            placements[name] = new AdPlacement(units, hooks, unit => UnitLoaded?.Invoke(unit));
    }

    public void Tick(float time)
    {
        foreach (AdPlacement placement in placements.Values)
            placement.RetryIfDue(time);
    }

    /// <summary>
    /// The earliest retry among the placements: with retries at 12 and 30 it gives 12.
    /// </summary>
    public float? NextTick => placements.Values.Min(placement => placement.RetryAt);

    public void Load(string placement) => placements.GetValueOrDefault(placement)?.Load();

    public bool IsAvailable(string placement) => placements.GetValueOrDefault(placement)?.IsAvailable ?? false;

    public string State(string placement) => placements.GetValueOrDefault(placement)?.State ?? "NoPlacement";

    /// <summary>
    /// The callback is answered even when nothing can be shown: an unknown or unavailable placement
    /// gets false, posted rather than called from within Show.
    /// </summary>
    public void Show(string placement, Action<bool> closed)
    {
        if (IsAvailable(placement))
            placements[placement].Show(closed);
        else
            Runtime.Post(() => closed(false));
    }

    sealed record Configuration(List<AdChannel> Channels, Dictionary<string, List<AdUnitInfo>> Placements);
}
