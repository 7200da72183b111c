/*
 * Finds flag sprites by country code, checking each code against a list of known names before
 * loading. TryGetFlag answers at once and keeps what it finds in a small cache, TryLoadFlag does
 * so without the cache, and GetFlagAsync answers through a callback, letting requests for the same
 * code share one load. All of them fall back to FlagDefault, and the returned or passed bool tells
 * a real flag from that fallback.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Flags by two-letter country code, matched exactly. A code without a flag gets the default one.</summary>
public static class CountryFlagLoader
{
    const string FLAG_PATH = "CountryFlag";
    const string FLAG_LIST_FILE_NAME = "_flag_list";
    const string FLAG_DEFAULT_NAME = "XX";
    const int FLAG_SPRITE_MAX_COUNT = 5;

    static readonly Dictionary<string, Sprite> flag_dict = [];
    /// <summary>
    /// The callbacks waiting for each code. A key is present exactly while its load is pending; its
    /// value is null if no one who asked gave a callback.
    /// </summary>
    static readonly Dictionary<string, Action<bool, Sprite>?> flag_response_dict = [];

    public static Sprite FlagDefault => Resources.LoadSprite(PathOf(FLAG_DEFAULT_NAME));

    /// <summary>
    /// Read on first use and kept from then on.
    /// </summary>
    static List<string> flag_name_list => field ??= ApplicationModel.GetEncryptionTextAssetData<List<string>>(PathOf(FLAG_LIST_FILE_NAME), []);

    public static bool TryGetFlag(string? country_code, out Sprite flag)
    {
        // A dictionary refuses a null key, so null is looked up as an empty string.
        if (flag_dict.TryGetValue(country_code ?? "", out flag!))
            return true;

        if (!TryLoadFlag(country_code, out flag))
            return false;

        addToFlagDict(country_code!, flag);
        return true;
    }

    /// <summary>The same without the cache, for long lists.</summary>
    public static bool TryLoadFlag(string? country_code, out Sprite flag)
    {
        bool known = flag_name_list.Contains(country_code ?? "");
        flag = known ? Resources.LoadSprite(PathOf(country_code!)) : FlagDefault;
        return known;
    }

    /// <summary>
    /// The callback runs before this returns for an unknown or cached code, and in a later frame
    /// otherwise, so callers must cope with both.
    /// </summary>
    public static void GetFlagAsync(string country_code, Action<bool, Sprite>? callback)
    {
        if (!flag_name_list.Contains(country_code))
        {
            Log.Warning($"country flag code not found {country_code}");
            callback?.Invoke(false, FlagDefault);
        }
        else if (flag_dict.TryGetValue(country_code, out Sprite? flag))
        {
            Log.Info($"country flag load cache {country_code}");
            callback?.Invoke(true, flag);
        }
        else if (flag_response_dict.TryAdd(country_code, callback))
        {
            Log.Info($"country flag country flag load start request {country_code}");
            ResourcesLoadAsync(() => Resources.TryLoadSprite(PathOf(country_code)), loaded => FinishLoad(country_code, loaded));
        }
        else
        {
            Log.Info($"country flag load wait request {country_code}");
            // The first request has already scheduled the load, so this one only joins it. Adding
            // to a null entry works too.
            flag_response_dict[country_code] += callback;
        }
    }

    static string PathOf(string name) => $"{FLAG_PATH}/{name}";

    /// <summary>
    /// Load and callback run together in the call delayed by one frame, which leaves time for other
    /// requests to join.
    /// </summary>
    static void ResourcesLoadAsync<T>(Func<T?> load, Action<T?> callback) => DelayToInvoke.DelayToInvokeByFrame(() => callback(load()), 1);

    static void FinishLoad(string country_code, Sprite? flag)
    {
        // Taken out before the callbacks run, so one that asks for the same code again starts a
        // new request instead of joining a finished one.
        flag_response_dict.Remove(country_code, out Action<bool, Sprite>? waiting);
        waiting?.Invoke(flag is not null, flag ?? FlagDefault);
        if (flag is not null)
            addToFlagDict(country_code, flag);

        Log.Info($"country flag load finish request {country_code}");
    }

    static void addToFlagDict(string country_code, Sprite flag)
    {
        // The cache is emptied whole rather than flag by flag. It holds up to six: with a limit of
        // 5, the seventh flag finds a count of 6, clears the cache and is then the only one in it.
        if (flag_dict.Count > FLAG_SPRITE_MAX_COUNT)
            flag_dict.Clear();

        flag_dict[country_code] = flag;
    }
}
