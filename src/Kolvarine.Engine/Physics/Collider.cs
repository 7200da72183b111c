namespace Kolvarine.Engine.Physics;

/// <summary>A shape in the x-z plane that bodies and casts meet. It follows its node's position and rotation, but not its scale.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>From 0 to 31; bit i of a mask stands for layer i.</summary>
    public int Layer { get; init; }

    /// <summary>A trigger reports the bodies that reach it and gives no contact.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A body that enters this trigger goes no further in that step, so it is reported where it came in.</summary>
    public bool HaltsBodies { get; init; }

    /// <summary>The body that this collider gives its shape to; null for a fixed collider.</summary>
    public RigidBody? Body { get; internal set; }

    public Bounds Bounds
    {
        get
        {
            Sync();
            return new(Centre.AtHeight(Spatial.Position.Y), Extents.AtHeight(0));
        }
    }

    internal int LayerBit => 1 << Layer;

    /// <summary>The centre of the world bounding box, as of the last <see cref="Sync"/>.</summary>
    internal Vector2 Centre { get; set; }

    internal Vector2 Extents { get; private protected set; }

    /// <summary>The <typeparamref name="T"/> on this collider's object, if any.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Brings the world shape in line with the node.</summary>
    internal abstract void Sync();

    /// <summary>How far a circle goes along a unit direction until it touches; infinity if never, or if it starts overlapping.</summary>
    internal abstract float Cast(Vector2 origin, Vector2 direction, float radius);

    /// <summary>The distance from the surface to a point, with the outward normal there; negative inside.</summary>
    internal abstract float DistanceTo(Vector2 point, out Vector2 normal);

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);
}
