namespace ZNTACurve;

/// <summary>The four-point curve, given by its ends and then its two control points.</summary>
public static class Bezier
{
    public static Vector3 BezierRank3Lerp(Vector3 start, Vector3 end, Vector3 p1, Vector3 p2, float t) =>
        BezierUtils.CalculateThreePowerBezierPoint(t, start, p1, p2, end);

    /// <summary>One point more than there are steps.</summary>
    public static Vector3[] BezierRank3Path(Vector3 start, Vector3 end, Vector3 p1, Vector3 p2, int step) =>
        BezierUtils.GetThreePowerBeizerList(start, p1, p2, end, step + 1);
}
