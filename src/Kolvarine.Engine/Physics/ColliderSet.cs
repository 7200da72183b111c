/*
 * Finds the first collider that a moving circle meets. Add copies each collider's centre, extents
 * and layer bit into an entry, so the collider must be synced beforehand, and the set cleared and
 * refilled once it has moved. Cast tries the spheres first, then the polygons, and each hit
 * shortens the reach for those that follow.
 */
using System.Runtime.InteropServices;

namespace Kolvarine.Engine.Physics;

/// <summary>Colliders packed for casting: a cast reads two flat lists, and looks at a polygon only when it crosses its box.</summary>
sealed class ColliderSet
{
    readonly List<Entry> spheres = [];
    readonly List<Entry> polygons = [];

    public void Add(Collider collider) =>
        (collider is SphereCollider ? spheres : polygons).Add(new(collider.Centre, collider.Extents, collider.LayerBit, collider));

    public void Clear()
    {
        spheres.Clear();
        polygons.Clear();
    }

    /// <summary>The first collider within <paramref name="distance"/>, which is shortened to it.</summary>
    public Collider? Cast(Vector2 origin, Vector2 direction, float radius, int mask, ref float distance)
    {
        Collider? first = null;
        float nearest = distance;
        foreach (ref readonly Entry sphere in CollectionsMarshal.AsSpan(spheres))
        {
            float reached = Sweep.PastOverlap(sphere.Centre - origin, direction, sphere.Extents.X + radius);
            // The finite check matters when the caller passes an infinite distance, since a miss
            // of infinity would pass the comparison.
            if (reached <= nearest && (sphere.LayerBit & mask) != 0 && float.IsFinite(reached))
                (nearest, first) = (reached, sphere.Collider);
        }

        Vector2 spread = Vector2.Abs(direction);
        float margin = radius + Sweep.Tolerance;
        foreach (ref readonly Entry polygon in CollectionsMarshal.AsSpan(polygons))
        {
            Vector2 offset = polygon.Centre - origin;
            // Skips boxes too far to the side. For direction (1, 0), extents (2, 1) and radius
            // 0.5, the centre may lie 1.5 off the line, plus the tolerance.
            if (MathF.Abs(Sweep.Cross(offset, direction)) > polygon.Extents.X * spread.Y + polygon.Extents.Y * spread.X + margin)
                continue;

            float ahead = Sweep.Dot(offset, direction);
            float depth = Sweep.Dot(polygon.Extents, spread) + margin;
            // Skips boxes wholly behind the origin or starting beyond the nearest hit so far.
            if (ahead < -depth || ahead - depth > nearest || (polygon.LayerBit & mask) == 0)
                continue;

            float reached = polygon.Collider.Cast(origin, direction, radius);
            if (reached <= nearest && float.IsFinite(reached))
                (nearest, first) = (reached, polygon.Collider);
        }

        distance = nearest;
        return first;
    }

    readonly record struct Entry(Vector2 Centre, Vector2 Extents, int LayerBit, Collider Collider);
}
