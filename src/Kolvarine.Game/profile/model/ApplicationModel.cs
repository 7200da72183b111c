using System.Text.Json;

namespace Kolvarine.Game.Profile;

/// <summary>
/// The game's tables and the player's profile, loaded on first use. Every change is written to its preference key by the
/// operation that makes it. Records handed out are the live objects. Main thread only.
/// </summary>
public static partial class ApplicationModel
{
    static bool isLoaded;

    /// <summary>Loads everything, or loads it afresh after a log-out.</summary>
    public static void LoadOrInit()
    {
        if (isLoaded)
            LoadAll();
        else
            EnsureLoaded();
    }

    public static int GetInt(string pref_name, int default_value = 0) => Prefs.GetInt(pref_name, default_value);

    public static void SetInt(string pref_name, int value) => Prefs.SetInt(pref_name, value);

    public static float GetFloat(string pref_name, float default_value = 0) => Prefs.GetFloat(pref_name, default_value);

    public static void SetFloat(string pref_name, float value) => Prefs.SetFloat(pref_name, value);

    public static string GetString(string pref_name, string default_value = "") => Prefs.GetString(pref_name, default_value);

    public static void SetString(string pref_name, string? value) => Prefs.SetString(pref_name, value);

    /// <summary>The record stored as JSON under a key; the default when it is missing, null or unreadable.</summary>
    public static T GetValue<T>(string pref_name, T default_value = default!)
    {
        string text = GetString(pref_name);
        try
        {
            return ParseOrDefault(text, default_value);
        }
        catch (JsonException)
        {
            Log.Error($"the stored value of {pref_name} is unreadable; using its default");
            return default_value;
        }
    }

    public static void SetValue<T>(string pref_name, T value) => SetString(pref_name, Json.Write(value));

    public static void SetOrDeleteValue<T>(string pref_name, T value)
    {
        if (value is null)
            Prefs.DeleteKey(pref_name);
        else
            SetValue(pref_name, value);
    }

    /// <summary>Reads a scrambled table; the default when there is none.</summary>
    /// <param name="textAsset">The resource path, without an extension.</param>
    public static T GetEncryptionTextAssetData<T>(string textAsset, T default_value = default!) =>
        ReadAsset($"{textAsset}.bytes", file => GameDataEncryption.ScrambleToString(Resources.LoadBytes(file)), default_value);

    /// <summary>Reads a plain JSON asset; the default when there is none.</summary>
    /// <param name="textAsset">The resource path, without an extension.</param>
    public static T GetTextAssetData<T>(string textAsset, T default_value = default!) =>
        ReadAsset($"{textAsset}.json", Resources.LoadText, default_value);

    /// <summary>Every getter of the model's state passes through here, which is what makes the first use load it.</summary>
    static T Loaded<T>(ref T state)
    {
        EnsureLoaded();
        return state;
    }

    static void EnsureLoaded()
    {
        if (isLoaded)
            return;

        // Set first, because the load reads what it has loaded so far. A load that fails is tried again by the next use.
        isLoaded = true;
        try
        {
            LoadAll();
        }
        catch
        {
            isLoaded = false;
            throw;
        }

        GameInitSetting.Init();
    }

    // Each step relies on those before it.
    static void LoadAll()
    {
        loadResourceDatas();
        loadAudioSettings();
        loadLuckyShotDataStatus();
        loadPlayerLocalData();
        loadPlayerConvertData();
        loadRewardDatas();
        loadGameStateData();
        loadTutorialStatus();
        loadIapTimeStatus();
        loadFirstOpenVersion();
    }

    static void loadPlayerConvertData()
    {
        loadPlayerExp();
        loadTierRingStatus();
        loadTierScoreStatus();
        loadBoxConvertData();
        mergeCueSkinDatas();
        loadLeagueMedalStatus();
        mergePlayerIconDatas();
        loadPoolPassSavedInfoDict();
        mergeChalkInfoDatas();
    }

    static T ReadAsset<T>(string file, Func<string, string> readText, T fallback)
    {
        try
        {
            return Resources.Exists(file) ? ParseOrDefault(readText(file), fallback) : fallback;
        }
        catch (JsonException error)
        {
            throw new AssetException(file, error.Message, error);
        }
    }

    static T ParseOrDefault<T>(string json, T fallback) => json is "" or "null" ? fallback : Json.Read<T>(json) ?? fallback;

    /// <summary>Writes a number and hands it back for the model to keep.</summary>
    static int Stored(string key, int value)
    {
        SetInt(key, value);
        return value;
    }

    /// <summary>Writes a UTC second as a float and hands it back unrounded for the model to keep.</summary>
    static long StoredAsFloat(string key, long time)
    {
        SetFloat(key, time);
        return time;
    }

    static long GetTime(string key) => StoredTime.ToSeconds(GetFloat(key));

    /// <summary>Indexes saved records. Of two with the same id the first counts.</summary>
    static Dictionary<int, T> IndexBy<T>(IEnumerable<T> records, Func<T, int> id) => records.DistinctBy(id).ToDictionary(id);
}
