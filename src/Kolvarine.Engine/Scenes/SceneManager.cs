namespace Kolvarine.Engine.Scenes;

/// <summary>The one loaded scene, the nodes that outlive it, and the changes from scene to scene.</summary>
public static class SceneManager
{
    static readonly Dictionary<int, Func<IEnumerable<Node>>> builders = [];
    static readonly Queue<SceneLoad> pending = new();

    /// <summary>The root of the loaded scene.</summary>
    public static Node Scene { get; private set; } = NewRoot("Scene");

    /// <summary>The root of what survives scene loads.</summary>
    public static Node Persistent { get; private set; } = NewRoot("Persistent");

    /// <summary>The loaded scene's build index; -1 before the first.</summary>
    public static int BuildIndex { get; private set; } = -1;

    public static void Register(int buildIndex, Func<IEnumerable<Node>> build) => builders[buildIndex] = build;

    public static SceneLoad LoadAsync(int buildIndex)
    {
        if (!builders.ContainsKey(buildIndex))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index");

        var load = new SceneLoad(buildIndex);
        pending.Enqueue(load);
        return load;
    }

    /// <summary>Searches every active node. Not for use in each frame.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Scene.FindAll<T>(), .. Persistent.FindAll<T>()];

    /// <inheritdoc cref="FindAll"/>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static bool IsLoading => pending.Count > 0;

    internal static void ActivatePendingScene()
    {
        if (!pending.TryPeek(out SceneLoad? load) || !load.AllowActivation)
            return;

        pending.Dequeue();
        DestroyRoot(Scene);
        BuildIndex = load.BuildIndex;
        Scene = new Node { Name = "Scene", IsRoot = true, Active = false };
        Runtime.Guard(() => Scene.AddAll(builders[load.BuildIndex]()));
        Scene.Active = true;
        Scheduler.RunStarts();
        load.IsDone = true;

        // The frame that shows the scene, or one of its screens later, should find their pictures made.
        Foresight.LookAhead();
    }

    internal static void Reset()
    {
        builders.Clear();
        pending.Clear();
        (Scene, Persistent, BuildIndex) = (NewRoot("Scene"), NewRoot("Persistent"), -1);
    }

    internal static void DestroyAll()
    {
        DestroyRoot(Scene);
        DestroyRoot(Persistent);
    }

    static Node NewRoot(string name)
    {
        var root = new Node { Name = name, IsRoot = true };
        root.SyncHierarchy();
        return root;
    }

    static void DestroyRoot(Node root)
    {
        root.Active = false;
        root.Destroy();
    }
}
