namespace ZNTABezier;

/// <summary>A point on a path.</summary>
/// <param name="StartDistance">The distance that was asked for, even if it lies off the path.</param>
/// <param name="RelatedNodeIndex">The node whose segment holds the point; a good hint for the next lookup.</param>
/// <param name="TargetPosition">The point that this node faces.</param>
public record struct BezierPathPosition(float StartDistance, int RelatedNodeIndex, Vector3 Position, Vector3 TargetPosition)
{
    public void SetStartDistance(float distance) => StartDistance = distance;

    public void SetNodeIndex(int index) => RelatedNodeIndex = index;

    public void SetPosition(Vector3 position) => Position = position;

    public void SetTargetPosition(Vector3 position) => TargetPosition = position;
}
