namespace ZNTABezier;

/// <summary>One curve of a <see cref="BezierPath"/>, whose child it is. Its points are in its own space.</summary>
public class BezierGroup : Spatial
{
    public BezierGroup(params IEnumerable<Vector3> points) => m_Controlpoints = [.. points.Select(point => new ControlPoint(point))];

    /// <summary>The number of points sampled, both ends among them.</summary>
    public int SegmentsPerCurve { get; set; } = 20;

    public ControlPoint[] m_Controlpoints { get; set; }

    /// <summary>The samples; null until they are first computed.</summary>
    public List<Vector3>? PathPosLst { get; private set; }

    public int PathLength => PathPosLst?.Count ?? 0;

    public float MinPos => 0;

    public float MaxPos => Math.Max(0, m_Controlpoints.Length - 1);

    /// <summary>Goes back to the arch that a newly drawn curve starts as.</summary>
    public void Reset()
    {
        m_Controlpoints = [new(new(-1, 0, 0)), new(new(-1, 0, 1)), new(new(1, 0, 1)), new(new(1, 0, 0))];
        RecalculateDrawPoints();
    }

    public void RecalculateDrawPoints()
    {
        PathPosLst = GetCustomDrawPoints(1);
        if (SegmentsPerCurve < m_Controlpoints.Length)
            Log.Error($"bezier Group {Name} SegmentsPerCurve number less than Control Points");
    }

    public void InvalidateDistanceCache() => RecalculateDrawPoints();

    public void UpdateControlPoints() => RecalculateDrawPoints();

    /// <summary>The curve sampled <paramref name="multi"/> times as finely, without storing it.</summary>
    public List<Vector3> GetCustomDrawPoints(int multi)
    {
        int count = multi * SegmentsPerCurve;
        Vector3[] points = [.. m_Controlpoints.Select(point => point.position)];
        return points switch
        {
            [] or [_] => [.. points],
            [var start, var end] => [.. BezierUtils.GetLineBeizerList(start, end, count)],
            [var start, var bend, var end] => [.. BezierUtils.GetCubicBeizerList(start, bend, end, count)],
            [var start, var first, var second, var end] => [.. BezierUtils.GetThreePowerBeizerList(start, first, second, end, count)],
            _ => [.. BezierUtils.GetBeizerList(points, count)],
        };
    }

    public virtual float StandardizePos(float pos) => Math.Clamp(pos, MinPos, MaxPos);

    /// <summary>The world position of the control point with that index.</summary>
    public Vector3 EvaluatePosition(float pos)
    {
        UpdateControlPoints();
        return ToWorld(m_Controlpoints.Length == 0 ? Vector3.Zero : m_Controlpoints[(int)StandardizePos(pos)].position);
    }

    public readonly record struct ControlPoint(Vector3 position, float roll = 0)
    {
        public static implicit operator Vector4(ControlPoint point) => new(point.position, point.roll);

        public static implicit operator ControlPoint(Vector4 vector) => new(vector.AsVector3(), vector.W);
    }
}
