namespace Kolvarine.Services;

/// <summary>Stand-ins for the phone's services and the publisher's servers. Nothing they do leaves the machine.</summary>
public sealed partial class LocalServices
{
    LocalServices() => Hosts = new LocalHosts(() => Offline);

    /// <summary>While set, everything that would need a network fails as it would without one.</summary>
    public bool Offline { get; set; }

    public LocalHosts Hosts { get; }

    /// <summary>Set by a host that runs a developer tool: only then does the game server answer the tools' plain routes.</summary>
    public bool IsToolRun { get; set; }

    /// <summary>Provides every service to the <see cref="Host"/>.</summary>
    /// <exception cref="AssetException">A setting names a server off this machine by plain http.</exception>
    public static LocalServices Install()
    {
        LocalHosts.CheckSettings(Host.Settings);
        var services = new LocalServices();
        services.InstallOnline();
        services.InstallAnalytics();
        services.InstallStore();
        services.InstallAds();
        return services;
    }
}
