namespace Kolvarine.Engine.Platform;

/// <summary>How this copy of the app is known to stores and advertisers.</summary>
public interface IInstallInfo
{
    string PackageId { get; }

    /// <summary>The package name of the store that installed the app.</summary>
    string Installer { get; }

    /// <summary>An id made of zeros means that the player has opted out.</summary>
    void RequestAdvertisingId(Action<string> done);
}
