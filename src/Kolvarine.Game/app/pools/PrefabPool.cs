namespace Kolvarine.Game.App;

/// <summary>Copies of one template, reused oldest first. It has no upper size and destroys nothing.</summary>
public class PrefabPool<T>(Func<T> _prefab) : PoolBase where T : Behaviour
{
    readonly Queue<T> _pool_queue = new();

    /// <summary>An active copy. It stays under the pool's root until the caller moves it.</summary>
    public T Request()
    {
        T copy = _pool_queue.TryDequeue(out T? idle) ? idle : Create();
        copy.Node.Active = true;
        return copy;
    }

    public void Return(T item) => _pool_queue.Enqueue(Shelve(item));

    /// <summary>A new inactive copy under the root, not yet queued.</summary>
    public virtual T Create() => Shelve(_prefab());

    private protected override void MakeAhead() => _pool_queue.Enqueue(Create());

    private protected override string RootName(Node copy) => $"{copy.Name}_pool";
}
