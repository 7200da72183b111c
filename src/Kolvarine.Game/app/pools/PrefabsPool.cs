namespace Kolvarine.Game.App;

/// <summary>Copies of several templates, with a queue for each.</summary>
public class PrefabsPool<T>(IEnumerable<Func<T>> _prefabs) : PoolBase where T : Behaviour
{
    readonly Dictionary<Func<T>, Queue<T>> _pool_dic = _prefabs.Distinct().ToDictionary(template => template, _ => new Queue<T>());

    /// <summary>An active copy, or null for a template that is not this pool's.</summary>
    public T? Request(Func<T> template)
    {
        if (!_pool_dic.TryGetValue(template, out Queue<T>? queue))
            return null;

        T copy = queue.TryDequeue(out T? idle) ? idle : Create(template);
        copy.Node.Active = true;
        return copy;
    }

    /// <summary>The copy of a template that is not this pool's is destroyed.</summary>
    public void Return(Func<T> template, T item)
    {
        if (_pool_dic.TryGetValue(template, out Queue<T>? queue))
            queue.Enqueue(Shelve(item));
        else
            item.Node.Destroy();
    }

    public virtual T Create(Func<T> template) => Shelve(template());

    private protected override void MakeAhead()
    {
        foreach ((Func<T> template, Queue<T> queue) in _pool_dic)
            queue.Enqueue(Create(template));
    }

    private protected override string RootName(Node copy) => Node.Name;
}
