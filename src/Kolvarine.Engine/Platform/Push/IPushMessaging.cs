namespace Kolvarine.Engine.Platform;

public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
}

/// <summary>The push-messaging service. Its events come on the main thread.</summary>
public interface IPushMessaging
{
    /// <summary>Gives the registration token soon after a handler is added, and again whenever it changes.</summary>
    event Action<string> TokenReceived;

    /// <summary>Gives the sender of a message that arrived while the game runs.</summary>
    event Action<string> MessageReceived;

    PermissionStatus Permission { get; }

    /// <summary>Asks the operating system; <see cref="Permission"/> is pending until the player has answered.</summary>
    void RequestPermission();
}
