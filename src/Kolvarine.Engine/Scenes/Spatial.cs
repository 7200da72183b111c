namespace Kolvarine.Engine.Scenes;

/// <summary>A node with a place in the world: y is up, and the camera looks down on the x-z plane.</summary>
public class Spatial : Node
{
    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent is Spatial parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is Spatial parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 WorldScale => World.Scale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Changes whenever anything in the world is moved, so that what was worked out from places can be kept until then.</summary>
    public static long Revision { get; private set; }

    public Vector3 ToWorld(Vector3 local)
    {
        Placement world = World;
        return world.Position + world.Rotation.Rotate(local * world.Scale);
    }

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Position) / WorldScale;

    /// <summary>The place in the world, worked out again only after something has moved.</summary>
    Placement World
    {
        get
        {
            if (worldRevision == Revision)
                return world;

            world = Parent is Spatial parent ? parent.World.Of(LocalPosition, LocalRotation, LocalScale) : new(LocalPosition, LocalRotation, LocalScale);
            worldRevision = Revision;
            return world;
        }
    }

    Placement world;
    long worldRevision = -1;

    private protected override void OnChildrenChanged() => Revision++;

    static void Move<T>(ref T place, T value)
    {
        place = value;
        Revision++;
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        /// <summary>A child's placement, from its own relative to this one.</summary>
        public Placement Of(Vector3 localPosition, Quaternion localRotation, Vector3 localScale) =>
            new(Position + Rotation.Rotate(localPosition * Scale), Rotation * localRotation, Scale * localScale);
    }
}
