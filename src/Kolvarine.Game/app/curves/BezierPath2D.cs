namespace ZNTABezier;

/// <summary>A path whose length is measured in the x-y plane.</summary>
public class BezierPath2D : BezierPath
{
    public override float getNextDistance(PathNode node) => node.NextDistance2D;

    public override float getPreDistance(PathNode node) => node.PreDistance2D;
}
