namespace Kolvarine.Engine.Scenes;

/// <summary>A node with a place in the world: y is up, and the camera looks down on the x-z plane.</summary>
public class Spatial : Node
{
    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is Spatial parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is Spatial parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is Spatial parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is Spatial parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 WorldScale => Parent is Spatial parent ? parent.WorldScale * LocalScale : LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Changes whenever anything in the world is moved, so that what was worked out from places can be kept until then.</summary>
    internal static long Revision { get; private set; }

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local * WorldScale);

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Position) / WorldScale;

    private protected override void OnChildrenChanged() => Revision++;

    static void Move<T>(ref T place, T value)
    {
        place = value;
        Revision++;
    }
}
