namespace ZNTABezier;

/// <summary>A path whose length leaves out whatever it climbs along one axis.</summary>
public class BezierPathNormal(AxisType axis = AxisType.None) : BezierPath
{
    public AxisNormal axisNormal { get; set; } = new(axis);

    public AxisType Axis => axisNormal.Type;

    public override PathNode GeneratePathNode(int index, Vector3 pos) => new(index, pos, Axis);

    public override float getNextDistance(PathNode node) => node.NextDistanceNormal;

    public override float getPreDistance(PathNode node) => node.PreDistanceNormal;

    /// <summary>The position with the axis's coordinate set to 0.</summary>
    public Vector3 resetNormal(Vector3 position) => axisNormal.Flatten(position);
}
