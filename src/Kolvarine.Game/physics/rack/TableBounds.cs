namespace Kolvarine.Game.Physics;

/// <summary>The outline that the centre of a ball in hand must stay within.</summary>
public sealed class TableBounds : Spatial
{
    const float LongestStopRay = 2;

    /// <summary>How far short of a pocket's sphere a pushed ball stops, in radii.</summary>
    const float PocketStop = 0.2f;

    readonly BezierPathNormal bezierPath = new(AxisType.Y);

    public TableBounds()
    {
        // Clockwise from above, so that the edges' normals point outwards.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        foreach (Vector2[] edge in corners.Chunk(2))
            bezierPath.Add(new BezierGroup(edge.Select(corner => (corner * TableGeometry.BallLimit).AtHeight(0))) { SegmentsPerCurve = 2 });

        Add(bezierPath);
        var nose = new Vector2(TableGeometry.HalfLength, TableGeometry.HalfWidth);
        Vector2 frame = nose + new Vector2(TableGeometry.RailWidth);
        foreach (int sense in new[] { -1, 1 })
        {
            AttachStop(sense * new Vector2(nose.X, -frame.Y), sense * frame);
            AttachStop(sense * new Vector2(-frame.X, nose.Y), sense * frame);
        }
    }

    List<PathNode> Vertices => bezierPath.PathNodes;

    /// <summary>An even-odd test in the x-z plane. A point on the outline is outside.</summary>
    public bool Contains(Vector3 pt)
    {
        bool inside = false;
        for (int i = 0; i < Vertices.Count; i++)
        {
            (Vector3 a, Vector3 b) = Edge(i);
            if (a.Z == b.Z && pt.Z == a.Z)
                return false;

            if (pt.Z < MathF.Min(a.Z, b.Z) || pt.Z >= MathF.Max(a.Z, b.Z))
                continue;

            double crossing = ((double)pt.Z - a.Z) * (b.X - a.X) / (b.Z - a.Z) + a.X;
            if (crossing == pt.X)
                return false;

            inside ^= crossing > pt.X;
        }

        return inside;
    }

    public BoundHit ClosestPoint(Vector3 pt)
    {
        pt.Y = 0;
        var best = new BoundHit { distance = float.PositiveInfinity };
        for (int i = 0; i < Vertices.Count; i++)
        {
            (Vector3 a, Vector3 b) = Edge(i);
            Vector3 along = (b - a).Normalized();
            Vector3 point = a + along * Math.Clamp(Vector3.Dot(pt - a, along), 0, Vector3.Distance(a, b));
            float distance = Vector3.Distance(pt, point);
            if (distance < best.distance)
                best = new(point, Vector3.Cross(along, Vector3.UnitY).Normalized(), point, distance);
        }

        return best with { fixed_pos = GetFixedPosition(best.point, best.normal) };
    }

    /// <summary>Where a ball pushed from a point in a direction comes to lie against the edge of the table.</summary>
    public Vector3 GetFixedPosition(Vector3 pos, Vector3 dir)
    {
        if (!PhysicsWorld.Raycast(new Ray(pos, dir), out CastHit hit, LongestStopRay, LayerMaskUtils.OutlineRayMask, hitTriggers: true))
            return pos;

        return hit.Point - dir * GamePhysics.R * (hit.Get<PocketTrigger>() is null ? 1 : PocketStop);
    }

    (Vector3 From, Vector3 To) Edge(int index) => (Vertices[index].Position, Vertices[(index + 1) % Vertices.Count].Position);

    void AttachStop(Vector2 from, Vector2 to) =>
        Attach(new BoxCollider(from, to) { Layer = LayerMaskUtils.HandStopLayer, IsTrigger = true });
}
