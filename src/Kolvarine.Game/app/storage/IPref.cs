namespace ZNTA;

/// <summary>A key-value store for values of any type.</summary>
public interface IPref
{
    bool HasKey(string key);

    T? Get<T>(string key, T? defaultVal = default);

    void Set<T>(string key, T value);

    void DeleteKey(string key);

    void DeleteAll();
}
