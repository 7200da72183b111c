namespace Kolvarine.Engine;

/// <summary>Everything that differs between the desktop window and a headless run.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public required IDevice Device { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Wakes a host that rests, from any thread, when something is posted to the engine meanwhile.</summary>
    public Action? Wake { get; init; }

    public int ScreenWidth { get; init; } = 1600;

    public int ScreenHeight { get; init; } = 800;
}
