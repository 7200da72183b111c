namespace Kolvarine.Engine.Platform;

/// <summary>A device that is the same on every machine and only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform { get; set; }

    public const string FixedId = "5eed0000c0ffee00headless";

    /// <summary>
    /// Kept in the data folder as the window keeps its own, so that a folder moves between the two with its id.
    /// Setting it stands for another device.
    /// </summary>
    public string UniqueId
    {
        get => field ?? (Host.DataFolder.Length > 0 ? DeviceIds.Kept(NewId) : FixedId);
        set;
    }

    /// <summary>Where the id of a folder that keeps none comes from: the same one every time, unless a test draws them.</summary>
    public Func<string> NewId { get; init; } = () => FixedId;

    public string Model { get; set; } = "Headless";

    public string OperatingSystem { get; set; } = "Headless 1.0";

    public string Country { get; set; } = "US";

    public string Language { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public ScreenCutout? Cutout { get; set; }

    public Dictionary<string, int> HapticConstants { get; } = [];

    public List<int> HapticsPlayed { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void QueryCutout(Action<bool, ScreenCutout> answer) => answer(Cutout.HasValue, Cutout.GetValueOrDefault());

    public int? HapticConstant(string name) => HapticConstants.TryGetValue(name, out int constant) ? constant : null;

    public bool PerformHaptic(int constant)
    {
        HapticsPlayed.Add(constant);
        return HapticConstants.ContainsValue(constant);
    }
}
