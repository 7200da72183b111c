/*
 * Holds one instance for each T in static state: Instance finds or makes it when read, or the
 * first copy to awake claims the place. Awake, Start and OnDestroy are sealed and pass control to
 * the Singleton hooks, which subclasses override instead. Once that instance is destroyed,
 * IsDestroyed keeps Instance from making another.
 */
namespace Kolvarine.Game.App;

/// <summary>
/// A manager whose first instance outlives scenes and whose hooks run once in the process. Once destroyed it is never made again.
/// </summary>
public abstract class LifecycleSingleton<T> : Node where T : LifecycleSingleton<T>, new()
{
    static T? _instance;

    public static bool IsAwakened { get; private set; }

    public static bool IsStarted { get; private set; }

    public static new bool IsDestroyed { get; private set; }

    public static T? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            if (IsDestroyed)
                return null;

            return _instance = SceneManager.Find<T>() ?? SceneManager.Scene.Add(new T { Name = $"__{typeof(T).Name} (Singleton)" });
        }
    }

    /// <summary>Writes each step of the life cycle to the log.</summary>
    public bool PrintTrace { get; set; }

    protected virtual void SingletonAwakened()
    {
    }

    protected virtual void SingletonStarted()
    {
    }

    protected virtual void SingletonDestroyed()
    {
    }

    protected virtual void NotifyInstanceRepeated() => Destroy();

    protected sealed override void Awake()
    {
        // A destroyed instance still fills the field, as ??= tests only for a null reference, so a
        // copy that wakes later counts as a duplicate.
        _instance ??= (T)this;
        if (_instance != this)
        {
            Trace("Found a duplicate of");
            NotifyInstanceRepeated();
            return;
        }

        KeepAcrossScenes();
        if (IsAwakened)
            return;

        Trace("Awake");
        SingletonAwakened();
        // Set after the hook, so code called from the hook still reads false.
        IsAwakened = true;
    }

    protected sealed override void Start()
    {
        if (IsStarted)
            return;

        Trace("Start");
        SingletonStarted();
        IsStarted = true;
    }

    protected sealed override void OnDestroy()
    {
        // A duplicate stops here; otherwise its end would run SingletonDestroyed while the real
        // instance lives on.
        if (_instance != this)
            return;

        IsDestroyed = true;
        Trace("Destroy");
        SingletonDestroyed();
    }

    void Trace(string step)
    {
        if (PrintTrace)
            Log.Info($"<b>[{Time.FrameCount}][{typeof(T).Name.ToUpperInvariant()}] {step} singleton {typeof(T).Name} on {Name} </b>");
    }
}
