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

    /// <summary>The pixels that the system keeps clear of its own bars, from the screen's bottom left corner.</summary>
    Rect SafeArea => new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));

    void OpenUrl(string url);

    /// <summary>Answers, on any thread, whether the display has a notch and where.</summary>
    void QueryCutout(Action<bool, ScreenCutout> answer) => answer(false, default);

    /// <summary>The system's number for a kind of haptic feedback; null for one it lacks.</summary>
    int? HapticConstant(string name) => null;

    /// <summary>Whether the feedback was played.</summary>
    bool PerformHaptic(int constant) => false;
}
