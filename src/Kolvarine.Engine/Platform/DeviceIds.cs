using System.Text.RegularExpressions;

namespace Kolvarine.Engine.Platform;

/// <summary>
/// The device's id, kept in a file of the data folder and by the game in the device preferences, which are never deleted.
/// Either one restores the other, so that a lost or damaged file does not make the device a stranger to the game server.
/// </summary>
public static partial class DeviceIds
{
    public const string FileName = "device-id";

    /// <summary>The device preference that the game keeps the id under.</summary>
    public const string PrefKey = "ZNTA_Pref_DeviceId";

    const int MaxLength = 64;

    static string? kept;

    /// <summary>The id of this start: the file's, else the preferences', else a new one from <paramref name="draw"/>.</summary>
    public static string Kept(Func<string> draw) => kept ??= Load(draw);

    internal static void Reset() => kept = null;

    static string Load(Func<string> draw)
    {
        string path = Path.Combine(Host.DataFolder, FileName);
        if (Read(path) is { } stored)
            return stored;

        string? remembered = Valid(Prefs.GetString(PrefKey));
        string id = remembered ?? draw();
        Write(path, id);
        if (remembered is not null)
            Log.Warning($"The device id was restored from the preferences into {path}");

        return id;
    }

    static string? Read(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path))
                return null;

            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return null;
        }

        if (Valid(text) is { } id)
            return id;

        Log.Warning($"{path} is damaged");
        SetAside(path);
        return null;
    }

    /// <summary>A GUID in any of its forms reads as its 32 digits, as the window has always sent it.</summary>
    static string? Valid(string text)
    {
        text = text.Trim();
        if (Guid.TryParse(text, out Guid guid))
            return guid.ToString("N");

        return text.Length <= MaxLength && Plain().IsMatch(text) ? text : null;
    }

    static void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be set aside: {error.Message}");
        }
    }

    /// <summary>A folder in the file's place is left alone: the preferences keep the id meanwhile.</summary>
    static void Write(string path, string id)
    {
        try
        {
            if (Directory.Exists(path))
                throw new IOException("a folder of that name is in the way");

            File.WriteAllText(path, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id cannot be kept in {path}: {error.Message}");
        }
    }

    [GeneratedRegex("^[0-9A-Za-z-]{8,}$")]
    private static partial Regex Plain();
}
