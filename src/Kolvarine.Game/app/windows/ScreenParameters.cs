namespace Kolvarine.Game.App;

/// <summary>Reads the named parameters that a window or pop is shown with.</summary>
public static class ScreenParameters
{
    extension(Dictionary<string, object>? parameter)
    {
        public bool Has(string key) => parameter?.ContainsKey(key) == true;

        /// <summary>A parameter that every caller must pass.</summary>
        public T Get<T>(string key) => parameter.Has(key) ? (T)parameter![key] : throw new KeyNotFoundException($"The parameter {key} is missing");

        public T GetOr<T>(string key, T fallback) => parameter?.GetValueOrDefault(key) is T value ? value : fallback;
    }
}
