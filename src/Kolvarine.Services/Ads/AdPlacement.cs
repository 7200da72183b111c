namespace Kolvarine.Services;

/// <summary>One placement of <see cref="LocalMediation"/>: at most one loaded ad, from units tried in order.</summary>
sealed class AdPlacement(List<AdUnitInfo> units, AdHooks hooks, Action<string> unitLoaded)
{
    const float RetrySeconds = 5;

    AdUnit? loaded;
    bool loading;
    bool showing;
    float? retryAt;

    public bool IsAvailable => !showing && loaded is { CanShow: true };

    public string State => IsAvailable ? "Ready" : showing ? "Showing" : loading ? "Loading" : "NoFill";

    public void Load()
    {
        if (loading || loaded is not null)
            return;

        (loading, retryAt) = (true, null);
        TryUnit(0);
    }

    /// <summary>When a failed load is tried again, in real time since start-up.</summary>
    public float? RetryAt => retryAt;

    public void RetryIfDue(float time)
    {
        if (time >= retryAt)
            Load();
    }

    public void Show(Action<bool> closed)
    {
        AdUnit unit = loaded!;
        bool rewarded = false;
        unit.Notified += OnNotice;
        unit.Show();
        (loaded, showing) = (null, true);

        // The next ad loads behind this one, so that a screen that asks right at the close is not told "no" for half a minute.
        Load();

        void OnNotice(AdNotice notice, string? error)
        {
            rewarded |= notice == AdNotice.Rewarded;
            if (notice is not (AdNotice.Closed or AdNotice.ShowFailed))
                return;

            unit.Notified -= OnNotice;
            showing = false;
            closed(rewarded);
        }
    }

    void TryUnit(int index)
    {
        if (index == units.Count)
        {
            (loading, retryAt) = (false, Time.Real + RetrySeconds);
            return;
        }

        if (hooks.Platform.GenUnit(units[index]) is not { } unit)
        {
            TryUnit(index + 1);
            return;
        }

        unit.Notified += OnNotice;
        unit.Load();

        void OnNotice(AdNotice notice, string? error)
        {
            unit.Notified -= OnNotice;
            Report(unit, notice == AdNotice.Loaded ? "ad_load_success" : "ad_load_failed", error);
            if (notice == AdNotice.Loaded)
            {
                (loaded, loading) = (unit, false);
                unitLoaded(unit.Info.Name);
            }
            else
            {
                TryUnit(index + 1);
            }
        }
    }

    void Report(AdUnit unit, string name, string? error) => hooks.LogEvent(name, new()
    {
        ["unit"] = unit.Info.Name,
        ["reason"] = error ?? "",
        ["netstate"] = hooks.NetState(),
        ["country"] = hooks.Country,
    });
}
