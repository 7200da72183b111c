namespace Kolvarine.Game.App;

/// <summary>What the pools that sit on a node share: a root for the idle copies, and making copies ahead just once.</summary>
public abstract class PoolBase : Component
{
    Node? _pool_root;
    Node? _parent;

    public bool HasBeenPrewarmed { get; private set; }

    /// <summary>Says where the root goes; without a parent it stands at the top of the scene.</summary>
    public void SetParent(Node? parent)
    {
        _parent = parent;
        if (_pool_root.Exists())
            _pool_root.SetParent(parent ?? SceneManager.Scene);
    }

    /// <summary>Makes idle copies ahead. A second call only warns.</summary>
    public void Prewarm(int count)
    {
        if (HasBeenPrewarmed)
        {
            Log.Warning($"Pool {Node.Name} has already been prewarmed.");
            return;
        }

        for (int i = 0; i < count; i++)
            MakeAhead();

        HasBeenPrewarmed = true;
    }

    private protected abstract void MakeAhead();

    private protected abstract string RootName(Node copy);

    /// <summary>Deactivates a copy and moves it under the root.</summary>
    private protected T Shelve<T>(T copy) where T : Behaviour
    {
        if (!_pool_root.Exists())
            _pool_root = (_parent ?? SceneManager.Scene).Add((_parent is Element ? new Element() : new Node()).Named(RootName(copy.Node)));

        copy.Node.Active = false;
        copy.Node.SetParent(_pool_root);
        return copy;
    }
}
