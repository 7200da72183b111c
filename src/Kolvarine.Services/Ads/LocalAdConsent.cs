namespace Kolvarine.Services;

/// <summary>House ads use no personal data, so consent is never required.</summary>
public sealed class LocalAdConsent : IAdConsent
{
    public void UpdateStatus(IReadOnlyList<string> europeanTestDevices, Action<string?> done) => Runtime.Post(() => done(null));

    public void ShowFormIfRequired(Action<string?> done) => Runtime.Post(() => done(null));
}
