namespace Kolvarine.Game.Store;

/// <summary>Asks the platform for the device's advertising id and answers on the main thread.</summary>
public static class AdvertisingIdFetcher
{
    public static void RequestAdvertisingId(Action<string> callback) =>
        AnalyticsGuard.Run("The install info", () => Host.Get<IInstallInfo>().RequestAdvertisingId(id => Runtime.Post(() => callback(id))));
}
