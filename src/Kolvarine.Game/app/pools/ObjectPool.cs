namespace Kolvarine.Game.App;

/// <summary>A pool without a way back: a copy is idle whenever it is inactive. Call <see cref="initPool"/> first.</summary>
public class ObjectPool(Func<Node> pooledObject) : Component
{
    List<Node> pooledObjectLst = [];

    /// <summary>Where new copies are put, seen from the pool's node.</summary>
    public enum InitType
    {
        Root,
        Sibling,
        Child,
        Custom,
    }

    /// <summary>The parent for <see cref="InitType.Custom"/>.</summary>
    public Node? parentTransform { get; set; }

    public int pooledAmount { get; set; } = 10;

    public bool willGrow { get; set; } = true;

    public InitType initType { get; set; } = InitType.Child;

    public void initPool()
    {
        pooledObjectLst = [];
        for (int i = 0; i < pooledAmount; i++)
            Grow();
    }

    /// <summary>An inactive copy, taken once the caller activates it; null when there is none and the pool may not grow.</summary>
    public Node? GetPooledObject() => pooledObjectLst.Find(copy => !copy.ActiveInHierarchy) ?? (willGrow ? Grow() : null);

    Node? Grow()
    {
        if (ParentOfCopies() is not { } parent)
            return null;

        Node copy = parent.Add(pooledObject().Hidden());
        pooledObjectLst.Add(copy);
        return copy;
    }

    Node? ParentOfCopies()
    {
        Node? parent = initType switch
        {
            InitType.Root => SceneManager.Scene,
            InitType.Sibling => Node.Parent ?? SceneManager.Scene,
            InitType.Child => Node,
            InitType.Custom => parentTransform,
            _ => null,
        };
        if (parent is null)
            Log.Error(initType == InitType.Custom ? "missing parenttransform within custom init type !!!" : "whatttttttt !!!");

        return parent;
    }
}
