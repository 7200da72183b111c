namespace Kolvarine.Game.App;

/// <summary>Loads a scene, holding it back for at least half a second so that the cover over the change never just flickers.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    const float LeastLoadSeconds = 0.5f;
    const float LoadedRate = 0.9f;
    const float LastRate = 0.99f;

    Routine? scene_coro;

    public static bool IsLoading => instance.Exists() && instance.scene_coro is not null;

    /// <param name="progress_callback">Hears values up to 0.99, never 1.</param>
    public static void LoadSceneAsync(SceneType type, Action? callback = null, Action<float>? progress_callback = null)
    {
        if (IsLoading)
            Log.Error($"load {type} before another loading not already complete......");

        if (type is SceneType.EightBallScene or SceneType.TutorialScene)
            CompileMatchAhead();
        Instance.scene_coro = Instance.StartRoutine(Instance.Load(type, callback, progress_callback));
    }

    /// <summary>
    /// A match first runs much of its code at the break and the turns after it, seconds after its table shows; compiled then,
    /// a frame would stop for tens of milliseconds.
    /// </summary>
    static void CompileMatchAhead()
    {
        // The balls' own physics lies in ZNTA: the break first runs it.
        Foresight.CompileAhead(typeof(SceneLoader).Assembly, "Kolvarine.Game.Match", "Kolvarine.Game.Physics", "Kolvarine.Game.AI", "ZNTA");
        Foresight.CompileAhead(typeof(PhysicsWorld).Assembly, "Kolvarine.Engine.Physics");
    }

    IEnumerator Load(SceneType type, Action? callback, Action<float>? progress_callback)
    {
        float startTime = Time.Real;
        float progressTime = startTime;
        float rate = 0;
        yield return null;

        SceneLoad load = SceneManager.LoadAsync((int)type);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            yield return null;
            if (load.Progress < LoadedRate)
            {
                if (load.Progress > rate)
                {
                    rate = load.Progress;
                    progress_callback?.Invoke(rate);
                }

                progressTime = Time.Real;
                continue;
            }

            while (Time.Real - startTime < LeastLoadSeconds)
            {
                progress_callback?.Invoke(Maths.Lerp(LoadedRate, LastRate, (Time.Real - progressTime) / LeastLoadSeconds));
                yield return null;
            }

            progress_callback?.Invoke(LastRate);
            load.AllowActivation = true;
        }

        Log.Warning($"async load {type} isDone: {load.IsDone}");
        scene_coro = null;
        callback?.Invoke();
    }
}
