/*
 * Keeps a convex polygon as world-space edges and answers casts and distance queries from them.
 * Sync must run after the node moves and before either query, since both read only the stored
 * edges. Cast tries the flat sides first and falls back on the corners, which it treats as circles
 * of the cast's radius.
 */
namespace Kolvarine.Engine.Physics;

/// <summary>An upright prism over a convex polygon.</summary>
public class ConvexCollider : Collider
{
    /// <summary>A path that closes on an edge by less than this for each unit of its length runs along it.</summary>
    const float Parallel = 1e-6f;

    readonly Vector2[] corners;
    readonly Edge[] edges;
    (Vector3 Position, Quaternion Rotation)? syncedPose;

    /// <param name="corners">Local x and z, in either sense of rotation.</param>
    public ConvexCollider(params Vector2[] corners)
    {
        // The first three corners decide the sense, so they must not lie on one line. For (0,0),
        // (1,0), (1,1) the product is 1 and the order is kept.
        bool anticlockwise = Sweep.Cross(corners[1] - corners[0], corners[2] - corners[1]) > 0;
        this.corners = anticlockwise ? corners : [.. Enumerable.Reverse(corners)];
        edges = new Edge[corners.Length];
    }

    internal override void Sync()
    {
        (Vector3 position, Quaternion rotation) = (Spatial.Position, Spatial.Rotation);
        if (syncedPose == (position, rotation))
            return;

        syncedPose = (position, rotation);
        (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector2 start, Vector2 end) = (ToWorld(corners[i]), ToWorld(corners[(i + 1) % corners.Length]));
            // Neighbouring corners must differ, or the tangent has no direction.
            edges[i] = new(start, Vector2.Normalize(end - start), Vector2.Distance(start, end));
            (min, max) = (Vector2.Min(min, start), Vector2.Max(max, start));
        }

        (Centre, Extents) = ((min + max) / 2, (max - min) / 2);

        Vector2 ToWorld(Vector2 corner) => (position + rotation.Rotate(corner.AtHeight(0))).OnPlane();
    }

    internal override float Cast(Vector2 origin, Vector2 direction, float radius)
    {
        foreach (ref readonly Edge edge in edges.AsSpan())
        {
            Vector2 offset = origin - edge.Start;
            float gap = Sweep.Cross(offset, edge.Tangent) - radius;
            // The circle already reaches across this edge's line, so another edge must be the one
            // that stops it.
            if (gap < -Sweep.Tolerance)
                continue;

            float closing = Sweep.Cross(edge.Tangent, direction);
            // Outside this line and not approaching it, the path can never reach a convex shape.
            if (closing <= Parallel)
                return float.PositiveInfinity;

            // A gap of 2 closed at 0.5 for each unit of path is used up after 4 units.
            float distance = gap > 0 ? gap / closing : 0;
            float along = Sweep.Dot(offset + direction * distance, edge.Tangent);
            if (along >= 0 && along <= edge.Length)
                return distance;

            // A shallow path can slip past a corner by a hair. It meets the edge where that begins.
            float further = (Math.Clamp(along, 0, edge.Length) - along) / Sweep.Dot(direction, edge.Tangent);
            // The product is how deep the circle sinks past the line before it is level with the
            // edge. On a head-on path the division gives an infinity, which fails this test.
            if (further > 0 && further * closing <= Sweep.Tolerance)
                return distance + further;
        }

        return CastAtCorners(origin, direction, radius);
    }

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        // The edge with the greatest signed height is the nearest side for a point inside, where
        // all heights are negative.
        Edge outermost = default;
        float height = float.NegativeInfinity;
        foreach (ref readonly Edge edge in edges.AsSpan())
        {
            float above = Sweep.Cross(point - edge.Start, edge.Tangent);
            if (above > height)
                (height, outermost) = (above, edge);
        }

        normal = new(outermost.Tangent.Y, -outermost.Tangent.X);
        float along = Sweep.Dot(point - outermost.Start, outermost.Tangent);
        if (height <= Sweep.Tolerance || (along >= 0 && along <= outermost.Length))
            return height;

        // Past the end of a side the corner is nearest. On a square from (0,0) to (2,2), the point
        // (5,-4) is (3,-4) from the corner (2,0), a distance of 5.
        Vector2 fromCorner = point - (along < 0 ? outermost.Start : outermost.Start + outermost.Tangent * outermost.Length);
        normal = Vector2.Normalize(fromCorner);
        return fromCorner.Length();
    }

    float CastAtCorners(Vector2 origin, Vector2 direction, float radius)
    {
        float nearest = float.PositiveInfinity;
        foreach (ref readonly Edge edge in edges.AsSpan())
            nearest = float.MinNative(nearest, Sweep.ToCircle(edge.Start - origin, direction, radius));

        // A hit counts only if the circle did not overlap the polygon at the start.
        return float.IsFinite(nearest) && DistanceTo(origin, out _) >= radius - Sweep.Tolerance ? nearest : float.PositiveInfinity;
    }

    /// <summary>The polygon lies to the left of its edges.</summary>
    readonly record struct Edge(Vector2 Start, Vector2 Tangent, float Length);
}
