namespace ZNTA;

/// <summary>The preference store by type: integers, floats and texts as they are, anything else as JSON.</summary>
public sealed class NormalPlayerPref : IPref
{
    readonly ISerializer serializer = new JsonSerializer();

    public static NormalPlayerPref Instance { get; } = new();

    public bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>For a missing key, a record's default comes back as a copy. Stored text that is no such record throws.</summary>
    public T? Get<T>(string key, T? defaultVal = default)
    {
        key = serializer.ConvertKey(key);
        if (typeof(T) == typeof(int))
            return (T)(object)Prefs.GetInt(key, (int)(object)defaultVal!);

        if (typeof(T) == typeof(float))
            return (T)(object)Prefs.GetFloat(key, (float)(object)defaultVal!);

        if (typeof(T) == typeof(string))
            return (T?)(object?)Prefs.GetString(key, (defaultVal as string)!);

        return serializer.DeserializeFromString<T>(Prefs.GetString(key, serializer.SerializeToString(defaultVal)));
    }

    public void Set<T>(string key, T value)
    {
        key = serializer.ConvertKey(key);
        if (typeof(T) == typeof(int))
            Prefs.SetInt(key, (int)(object)value!);
        else if (typeof(T) == typeof(float))
            Prefs.SetFloat(key, (float)(object)value!);
        else
            Prefs.SetString(key, typeof(T) == typeof(string) ? value as string : serializer.SerializeToString(value));
    }

    public void DeleteKey(string key) => Prefs.DeleteKey(key);

    public void DeleteAll() => Prefs.DeleteAll();
}
