namespace Kolvarine.Game.App;

/// <summary>A manager with one instance: the one in the scene if there is exactly one, else a new one that outlives scenes.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>, new()
{
    /// <summary>The instance so far, without making one.</summary>
    protected static T? instance;

    public static T Instance
    {
        get => instance.Exists() ? instance : instance = FindOrCreate();
        set => instance = value;
    }

    static T FindOrCreate()
    {
        List<T> found = SceneManager.FindAll<T>();
        if (found is [T only])
            return only.Named(typeof(T).Name);

        if (found.Count > 1)
        {
            Log.Error($"Class {typeof(T).Name} exists multiple times in violation of singleton pattern. Destroying all copies");
            found.ForEach(copy => copy.Destroy());
        }

        return SceneManager.Persistent.Add(new T());
    }
}
