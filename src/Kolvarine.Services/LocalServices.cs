namespace Kolvarine.Services;

/// <summary>Stand-ins for the phone's services and the publisher's servers. Nothing they do leaves the machine.</summary>
public sealed class LocalServices
{
    /// <summary>While set, everything that would need a network fails as it would without one.</summary>
    public bool Offline { get; set; }

    /// <summary>Provides every service to the <see cref="Host"/>.</summary>
    public static LocalServices Install()
    {
        var services = new LocalServices();

        // TODO: network, game server, picture host, sign-in and push.

        // TODO: store, ads and analytics.

        return services;
    }
}
