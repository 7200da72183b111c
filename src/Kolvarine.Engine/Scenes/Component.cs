namespace Kolvarine.Engine.Scenes;

/// <summary>Behaviour added to a node with <see cref="Node.Attach"/>. What takes up a place of its own derives from a node instead.</summary>
public abstract class Component : Behaviour
{
    Node? node;

    /// <summary>The node as a rectangle on the canvas.</summary>
    public Element Element => (Element)Node;

    /// <summary>The node as a thing in the world.</summary>
    public Spatial Spatial => (Spatial)Node;

    private protected override Node OwnNode => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    private protected override bool IsInActiveHierarchy => node is { ActiveInHierarchy: true };

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        FinishDestroy();
        node?.Detach(this);
    }

    internal void AttachTo(Node owner)
    {
        node = owner;
        SyncLifecycle();
    }
}
