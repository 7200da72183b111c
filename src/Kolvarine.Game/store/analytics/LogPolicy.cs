/*
 * Decides whether an event goes to the analytics service: FirebaseManager.LogEvent asks ShouldLog
 * first and drops the event on false. The listed load events pass at a rate set by the log level,
 * and without a draw at FULL or in the excepted country.
 */
namespace Kolvarine.Game.Store;

public enum LOGLEVEL
{
    FULL,
    HALF,
    ONE_TENTH,
    ONE_PERCENT,
    THOUSANDTH,
    OFF,
}

/// <summary>Samples the ad service's noisy load events. Every other event passes.</summary>
public sealed class LogPolicy
{
    bool exception;
    string fill_events = "ad_load_delay-ad_load_failed-ad_load_success-";
    LOGLEVEL logLevel = LOGLEVEL.ONE_PERCENT;

    public static LogPolicy Instance { get => field ??= new(); private set; }

    public LOGLEVEL LogLovel
    {
        set => logLevel = value;
    }

    float ratio => logLevel switch
    {
        LOGLEVEL.FULL => 1,
        LOGLEVEL.HALF => 0.5f,
        LOGLEVEL.ONE_TENTH => 0.1f,
        LOGLEVEL.ONE_PERCENT => 0.01f,
        LOGLEVEL.THOUSANDTH => 0.001f,
        _ => 0,
    };

    /// <summary>
    /// At the starting level, ONE_PERCENT, a listed event passes when its draw is 0.01 or less;
    /// each such call draws anew.
    /// </summary>
    public bool ShouldLog(string event_name) =>
        !fill_events.Contains(event_name) || exception || logLevel == LOGLEVEL.FULL || Rng.Value <= ratio;

    /// <summary>Turns the sampling off on devices of that country.</summary>
    public void SetExceptCountry(string country) => exception = country == ISOLanguageCode.GetCountryCode();

    public void AppendFillEvent(string name) => fill_events += "-" + name;
}
