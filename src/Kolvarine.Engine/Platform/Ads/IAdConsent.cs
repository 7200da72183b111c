namespace Kolvarine.Engine.Platform;

/// <summary>The ad service's consent facility. Its callbacks carry an error text, or null.</summary>
public interface IAdConsent
{
    /// <param name="europeanTestDevices">Devices to treat as being in the EEA wherever they are.</param>
    /// <param name="done">Called once the status is known.</param>
    void UpdateStatus(IReadOnlyList<string> europeanTestDevices, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}
