using System.Security.Cryptography;
using System.Text;

namespace Kolvarine.Services;

/// <summary>An install that came from no store, with an advertising id derived from the device's.</summary>
public sealed class LocalInstallInfo : IInstallInfo
{
    public string PackageId => "com.qersel.app.kolvarine";

    public string Installer => "test.kolvarine.store";

    public string AdvertisingId { get; set; } = Derive(Host.Device.UniqueId);

    public void RequestAdvertisingId(Action<string> done) => Runtime.Post(() => done(AdvertisingId));

    // A run of zeros would read as an opt-out.
    static string Derive(string deviceId) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)).AsSpan(0, 16)).ToString().Replace("0000", "0001");
}
