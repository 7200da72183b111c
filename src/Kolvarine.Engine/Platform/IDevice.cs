namespace Kolvarine.Engine.Platform;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    /// <summary>The same at every start.</summary>
    string UniqueId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The locale's two-letter country, or empty when it names none.</summary>
    string Country { get; }

    /// <summary>The locale's two-letter language.</summary>
    string Language { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);
}
