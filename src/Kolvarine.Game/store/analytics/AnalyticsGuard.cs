namespace Kolvarine.Game.Store;

/// <summary>Analytics never stop play: a call into a tracking service that fails is logged, once for each cause, and the game goes on.</summary>
public static class AnalyticsGuard
{
    /// <param name="service">Names the service in the log line.</param>
    public static void Run(string service, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.FailureOnce($"{service} failed: {error.Message}");
        }
    }
}
