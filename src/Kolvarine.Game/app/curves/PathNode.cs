namespace ZNTABezier;

/// <summary>A path's point in the world, with the distances to its neighbours: in space, in the x-y plane and across an axis.</summary>
public sealed class PathNode(int index, Vector3 pos, AxisType type = AxisType.None)
{
    readonly AxisNormal axisNormal = new(type);

    public PathNode? PreNode { get; private set; }

    public PathNode? NextNode { get; private set; }

    public Vector3 Position { get; } = pos;

    public int Index { get; } = index;

    /// <summary>How far along the path the node lies.</summary>
    public float StartDistance { get; private set; }

    public float PreDistance { get; private set; }

    public float PreDistance2D { get; private set; }

    public float NextDistance { get; private set; }

    public float NextDistance2D { get; private set; }

    public float PreDistanceNormal { get; private set; }

    public float NextDistanceNormal { get; private set; }

    /// <summary>The point the node faces: the next node, or one unit past the end of the path.</summary>
    public Vector3 AimPos { get; private set; }

    public void SetPreNode(PathNode? node)
    {
        PreNode = node;
        if (node is null)
            return;

        (PreDistance, PreDistance2D, PreDistanceNormal) = Measure(node);
        if (NextNode is null)
            AimPos = Position + (Position - node.Position).Normalized();
    }

    public void SetNextNode(PathNode node)
    {
        NextNode = node;
        (NextDistance, NextDistance2D, NextDistanceNormal) = Measure(node);
        AimPos = node.Position;
    }

    public void SetStartDis(float dis) => StartDistance = dis;

    /// <summary>The point at a path distance, held within the segment that starts here.</summary>
    public Vector3 Lerp(float startDistance) =>
        NextNode is null || NextDistance == 0
            ? Position
            : Position + (NextNode.Position - Position) * Maths.Clamp01((startDistance - StartDistance) / NextDistance);

    (float InSpace, float InPlane, float AcrossAxis) Measure(PathNode other)
    {
        Vector3 offset = other.Position - Position;
        return (offset.Length(), offset.AsVector2().Length(), axisNormal.Flatten(offset).Length());
    }
}
