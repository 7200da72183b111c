namespace Kolvarine.Engine.Physics;

/// <summary>
/// Moves its node by its velocity in every fixed step, as far as the first thing in the way. It has no mass and gets no
/// impulses: what a contact does is up to its listeners.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A body found further from its last place than this many steps would take it was put there by hand.</summary>
    const float LongestLeap = 3;

    (Vector3 Position, Quaternion Rotation) before;
    (Vector3 Position, Quaternion Rotation) after;

    /// <param name="shape">Attached to the same node. While it is off the body passes through everything.</param>
    public RigidBody(SphereCollider shape)
    {
        Shape = shape;
        shape.Body = this;
    }

    public SphereCollider Shape { get; }

    /// <summary>The mask of the layers whose colliders and triggers this body meets.</summary>
    public int CollidesWith { get; init; } = PhysicsWorld.AllLayers;

    /// <summary>The node's position. Writing it raises no contact.</summary>
    public Vector3 Position { get => Spatial.Position; set => Spatial.Position = value; }

    public Quaternion Rotation { get => Spatial.Rotation; set => Spatial.Rotation = value; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved only by hand, and neither bodies nor casts meet it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            PhysicsWorld.Invalidate();
        }
    }

    public bool IsSleeping => IsKinematic || (Velocity == default && AngularVelocity == default);

    /// <summary>
    /// Where to draw the body: between its last two steps, unless it has been placed since or stayed put. A blend of two equal
    /// points differs from them in the last bit, which would draw a body at rest anew in every frame.
    /// </summary>
    public Vector3 DrawnPosition => IsWhereStepped && before.Position != after.Position
        ? Vector3.Lerp(before.Position, after.Position, Runtime.StepFraction)
        : Position;

    /// <inheritdoc cref="DrawnPosition"/>
    public Quaternion DrawnRotation => IsWhereStepped && before.Rotation != after.Rotation
        ? Quaternion.Slerp(before.Rotation, after.Rotation, Runtime.StepFraction)
        : Rotation;

    /// <summary>Asleep and drawn where it lies, so that no frame would show it anywhere else.</summary>
    internal bool IsStill => IsSleeping && (!IsWhereStepped || before == after);

    bool IsWhereStepped => !IsKinematic && after == (Position, Rotation);

    public void Sleep() => (Velocity, AngularVelocity) = (default, default);

    internal void BeginStep(float duration)
    {
        Vector3 position = Position;
        bool carriesOn = Vector3.Distance(position, after.Position) <= Velocity.Length() * duration * LongestLeap;
        before = (carriesOn ? after.Position : position, Rotation);
    }

    internal void Turn(float duration)
    {
        float rate = AngularVelocity.Length();
        if (rate > 0)
            Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(AngularVelocity / rate, rate * duration) * Rotation);
    }

    internal void EndStep() => after = (Position, Rotation);

    protected override void OnEnable()
    {
        before = after = (Position, Rotation);
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);
}
