namespace Kolvarine.Engine.Platform;

/// <summary>A device that is the same on every machine and only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform { get; set; }

    public string UniqueId { get; set; } = "5eed0000c0ffee00headless";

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
