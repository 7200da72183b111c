namespace Kolvarine.Engine.Scenes;

/// <summary>
/// An object of the scene tree. A plain node has no place; <see cref="Element"/> has one on the canvas and
/// <see cref="Spatial"/> one in the world. A subtree is inert until it is added under an active node of a scene.
/// </summary>
public class Node : Behaviour
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node() => Name = GetType().Name;

    /// <summary>The class's name unless set.</summary>
    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Later children are drawn above earlier ones. Setting it in an initialiser adds to those there.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddAll(value);
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (Component component in value)
                Attach(component);
        }
    }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            SyncHierarchy();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>A scene's root needs no parent to be active.</summary>
    internal bool IsRoot { get; init; }

    private protected override Node OwnNode => this;

    private protected override bool IsInActiveHierarchy => ActiveInHierarchy;

    /// <summary>Makes a node the last child, taking it from its former parent. Its local placement is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void AddAll(IEnumerable<Node> nodes)
    {
        foreach (Node node in nodes)
            Add(node);
    }

    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        SyncHierarchy();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => SetParent(SceneManager.Persistent);

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> among the nodes and components of this subtree, parents first.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.Prepend<Behaviour>(node)).OfType<T>();

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        SetParent(null);
        foreach (Node node in Subtree(includeInactive: true).Where(node => !node.IsDestroyed).ToList())
        {
            node.FinishDestroy();
            foreach (Component component in node.components.ToArray())
                component.Destroy();
        }
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is { IsRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Every flag of the subtree is right before the first callback runs.</summary>
    internal void SyncHierarchy()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        var changed = new List<Behaviour>();
        MarkHierarchy(changed);
        foreach (Behaviour behaviour in changed)
            behaviour.SyncLifecycle();
    }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    bool ShouldBeActive() => Active && (IsRoot || Parent is { ActiveInHierarchy: true });

    void MarkHierarchy(List<Behaviour> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        changed.AddRange(components);
        if (!ActiveInHierarchy)
        {
            StopAllRoutines();
            components.ForEach(component => component.StopAllRoutines());
        }

        foreach (Node child in children)
            child.MarkHierarchy(changed);
    }

    List<Node> Subtree(bool includeInactive)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (!includeInactive && !node.Active)
                return;

            found.Add(node);
            node.children.ForEach(Collect);
        }
    }
}
