namespace ZNTABezier;

/// <summary>
/// Points of Bezier curves. In these names "Cubic" is the curve of three points and "ThreePower" that of four.
/// Every list runs from the curve's start to its end; a list of one holds the start.
/// </summary>
public static class BezierUtils
{
    public static Vector3 CalculateLineBezierPoint(float t, Vector3 p0, Vector3 p1) => (1 - t) * p0 + t * p1;

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 CalculateCubicBezierPointPublic(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        CalculateCubicBezierPoint(t, p0, p1, p2);

    public static Vector3 CalculateThreePowerBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The curve of any number of points, by repeated interpolation.</summary>
    public static Vector3 CalculateBezierPoint(float t, IReadOnlyList<Vector3> points)
    {
        Vector3[] left = [.. points];
        for (int count = left.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                left[i] = CalculateLineBezierPoint(t, left[i], left[i + 1]);
        }

        return left[0];
    }

    public static Vector3 CalculateBezierPoint(float t, IEnumerable<Spatial> points) => CalculateBezierPoint(t, Positions(points));

    public static Vector3[] GetLineBeizerList(Vector3 startPoint, Vector3 endPoint, int segmentNum) =>
        Sample(segmentNum, t => CalculateLineBezierPoint(t, startPoint, endPoint));

    public static Vector3[] GetCubicBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
        Sample(segmentNum, t => CalculateCubicBezierPoint(t, startPoint, controlPoint, endPoint));

    public static Vector3[] GetThreePowerBeizerList(
        Vector3 startPoint, Vector3 controlPoint1, Vector3 controlPoint2, Vector3 endPoint, int segmentNum) =>
        Sample(segmentNum, t => CalculateThreePowerBezierPoint(t, startPoint, controlPoint1, controlPoint2, endPoint));

    public static Vector3[] GetBeizerList(IReadOnlyList<Vector3> points, int segmentNum) =>
        Sample(segmentNum, t => CalculateBezierPoint(t, points));

    public static Vector3[] GetBeizerList(IEnumerable<Spatial> points, int segmentNum) => GetBeizerList(Positions(points), segmentNum);

    internal static Vector3[] Positions(IEnumerable<Spatial> nodes) => [.. nodes.Select(node => node.Position)];

    /// <summary>A curve's points at even steps of its parameter from 0 to 1.</summary>
    internal static Vector3[] Sample(int count, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(i => curve(i / (float)Math.Max(1, count - 1)))];
}
