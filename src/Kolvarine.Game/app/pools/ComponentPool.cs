namespace Kolvarine.Game.App;

/// <summary>A pool that is a plain object: its copies live under a given parent.</summary>
public class ComponentPool<T> where T : Behaviour
{
    readonly Func<T> prefab;
    readonly Node parent;
    readonly Queue<T> queue = new();

    public ComponentPool(Func<T> template, Node parent, int prewarmCnt = 0)
    {
        (prefab, this.parent) = (template, parent);
        for (int i = 0; i < prewarmCnt; i++)
            Return(Create());
    }

    public T Request()
    {
        T copy = queue.TryDequeue(out T? idle) ? idle : Create();
        copy.Node.Active = true;
        return copy;
    }

    public void Return(T value)
    {
        value.Node.Active = false;
        if (value.Node.Parent != parent)
            value.Node.SetParent(parent);

        queue.Enqueue(value);
    }

    /// <summary>A new copy under the parent, as active as the template made it.</summary>
    public T Create()
    {
        T copy = prefab();
        copy.Node.SetParent(parent);
        return copy;
    }
}
