/*
 * Answers for the computer through SDL and the .NET runtime: language and country are read once,
 * at construction, the clipboard anew at each use.
 */
using System.Runtime.InteropServices;

namespace Kolvarine.Desktop;

/// <summary>The computer the window is on.</summary>
sealed unsafe class DesktopDevice : IDevice
{
    public DesktopDevice()
    {
        SDL_Locale** locales = SDL_GetPreferredLocales(null);
        if (locales is not null && locales[0] is not null)
        {
            // Only the most preferred locale is looked at, and only a code of two characters is
            // taken: "de" replaces the initial "en", while "fil" or null leaves it.
            Language = PtrToStringUTF8(locales[0]->language) is { Length: 2 } language ? language : Language;
            Country = PtrToStringUTF8(locales[0]->country) is { Length: 2 } country ? country : Country;
        }

        // One call frees the whole list, so its strings are copied into managed ones first.
        SDL_free(locales);
    }

    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>Drawn at random once and kept in the data folder, so it tells nothing about the machine.</summary>
    public string UniqueId => DeviceIds.Kept(() => Guid.NewGuid().ToString("N"));

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Country { get; } = "";

    public string Language { get; } = "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        // A failure is only logged; the caller is not told.
        if (!SDL_OpenURL(url))
            Log.Warning($"A link could not be opened. {SDL_GetError()}");
    }
}
