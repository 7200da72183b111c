namespace Kolvarine.Engine.Physics;

/// <summary>
/// Every live body and collider. All of it happens in the x-z plane: heights are carried along and never compared.
/// Casts are exact, allocate nothing, and skip a collider that they overlap at the start.
/// </summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    static readonly List<Collider> colliders = [];
    static readonly List<RigidBody> bodies = [];
    static readonly ColliderSet solids = new();
    static readonly ColliderSet triggers = new();
    static readonly ContactReporter reporter = new();
    static readonly BodyMover mover = new(reporter);
    static long? syncedRevision;

    public static bool Raycast(Ray ray, out CastHit hit, float maxDistance, int mask = AllLayers, bool hitTriggers = false) =>
        SphereCast(ray, 0, out hit, maxDistance, mask, hitTriggers);

    /// <summary>The direction need not be of unit length; a zero one hits nothing.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float maxDistance, int mask = AllLayers) =>
        SphereCast(new Ray(origin, direction), radius, out hit, maxDistance, mask);

    /// <summary>Sweeps a sphere along a level ray to the first collider. One that it touches and moves into is hit at distance 0.</summary>
    public static bool SphereCast(Ray ray, float radius, out CastHit hit, float maxDistance, int mask = AllLayers, bool hitTriggers = false)
    {
        hit = default;
        (Vector2 origin, Vector2 direction) = (ray.Origin.OnPlane(), ray.Direction.OnPlane());
        if (direction == default)
            return false;

        Sync();
        float distance = maxDistance;
        Collider? first = solids.Cast(origin, direction, radius, mask, ref distance);
        if (hitTriggers)
            first = triggers.Cast(origin, direction, radius, mask, ref distance) ?? first;

        if (first is null)
            return false;

        Vector2 centre = origin + direction * distance;
        first.DistanceTo(centre, out Vector2 normal);
        hit = new(first, (centre - normal * radius).AtHeight(ray.Origin.Y), normal.AtHeight(0), distance);
        return true;
    }

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    internal static void Add(RigidBody body) => bodies.Add(body);

    internal static void Remove(RigidBody body) => bodies.Remove(body);

    internal static bool AnyMoving => bodies.Exists(static body => !body.IsStill);

    internal static void Invalidate() => syncedRevision = null;

    internal static void Step()
    {
        bool anyAwake = false;
        foreach (RigidBody body in bodies)
        {
            body.BeginStep(Time.FixedDelta);
            anyAwake |= !body.IsSleeping;
        }

        if (anyAwake)
        {
            Sync();
            mover.Move(bodies, colliders, Time.FixedDelta);
        }

        reporter.Report();
        foreach (RigidBody body in bodies)
            body.EndStep();
    }

    internal static void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        reporter.Clear();
        Invalidate();
    }

    static void Sync()
    {
        if (syncedRevision != Spatial.Revision)
            Repack();
    }

    static void Repack()
    {
        syncedRevision = Spatial.Revision;
        solids.Clear();
        triggers.Clear();
        foreach (Collider collider in colliders)
        {
            collider.Sync();
            if (collider.Body is not { IsKinematic: true })
                (collider.IsTrigger ? triggers : solids).Add(collider);
        }
    }
}
