namespace Kolvarine.Services;

/// <summary>Push messaging with a token that follows from the device's id and a permission that is always granted.</summary>
sealed class LocalPushMessaging : IPushMessaging
{
    event Action<string>? TokenHandlers;

    public event Action<string> TokenReceived
    {
        add
        {
            TokenHandlers += value;
            Runtime.Post(() => TokenHandlers?.Invoke(Token));
        }

        remove => TokenHandlers -= value;
    }

    public event Action<string>? MessageReceived;

    public static string Token => $"local-push:{Digest.Md5(Host.Device.UniqueId)}";

    public PermissionStatus Permission { get; private set; }

    public void RequestPermission()
    {
        Permission = PermissionStatus.RequestPending;
        Runtime.Post(() => Permission = PermissionStatus.Allowed);
    }

    /// <summary>A message for another device's token is lost.</summary>
    public void Deliver(string token, string sender)
    {
        if (token == Token)
            MessageReceived?.Invoke(sender);
    }
}
