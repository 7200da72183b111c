/*
 * Answers casts and distance queries as a circle in the x-z plane, around the centre that Sync
 * last took from the node.
 */
namespace Kolvarine.Engine.Physics;

/// <summary>A sphere centred on its node.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    internal override void Sync() => (Centre, Extents) = (Spatial.Position.OnPlane(), new(radius));

    /// <summary>
    /// Adding both radii lets the moving circle be treated as a point.
    /// </summary>
    internal override float Cast(Vector2 origin, Vector2 direction, float castRadius) =>
        Sweep.PastOverlap(Centre - origin, direction, radius + castRadius);

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        normal = (point - Centre).Normalized();
        return Vector2.Distance(point, Centre) - radius;
    }
}
