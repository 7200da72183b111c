using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Kolvarine.Engine.Platform;

/// <summary>The world outside the game: the device, the settings, and the services that the host provides by interface.</summary>
public static class Host
{
    static readonly Dictionary<Type, object> services = [];

    public static string AppVersion { get; } = typeof(Host).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The SharedKey build property, which the game server knows too.</summary>
    public static string SharedKey { get; } =
        typeof(Host).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == nameof(SharedKey)).Value!;

    public static string DataFolder { get; private set; } = "";

    /// <summary>For files that can be fetched again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>The contents of appsettings.json.</summary>
    public static IConfiguration Settings { get; private set; } = new ConfigurationBuilder().Build();

    public static DisplayOptions Display { get; private set; } = new();

    public static IDevice Device => Get<IDevice>();

    public static IDialogs Dialogs => Get<IDialogs>();

    public static T Get<T>() where T : class =>
        services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}");

    /// <summary>Sets or replaces a service. One that is disposable is disposed when the engine stops.</summary>
    public static T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>A setting that must be there, by its path such as "Server:Address".</summary>
    public static string Setting(string key) =>
        Settings[key] is { Length: > 0 } value ? value : throw new AssetException("appsettings.json", $"the setting {key} is missing");

    internal static void Reset(RuntimeOptions options)
    {
        DataFolder = Path.GetFullPath(options.DataFolder);
        Settings = ReadSettings(options.SettingsFile);
        Display = new();
        DeviceIds.Reset();
        Provide(options.Device);
    }

    internal static void Release()
    {
        foreach (IDisposable service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();

        services.Clear();
    }

    static IConfiguration ReadSettings(string file)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(file), optional: true).Build();
        }
        catch (InvalidDataException error)
        {
            throw new AssetException(file, error.GetBaseException().Message, error);
        }
    }
}
