/*
 * Samples a list of control points as a chain of four-point curves, each starting on the previous
 * one's end, through BezierUtils.
 */
namespace ZNTABezier;

/// <summary>A chain of four-point curves that share their end points.</summary>
public static class BezierCurves
{
    const int Stride = 3;

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        BezierUtils.CalculateThreePowerBezierPoint(t, p0, p1, p2, p3);

    public static List<Vector3> GetDrawingPoints(IReadOnlyList<Vector3> controlPoints, int segmentsPerCurve)
    {
        var points = new List<Vector3>();
        // Seven points give two curves, starting at 0 and 3; points that do not complete another
        // curve are ignored.
        for (int i = 0; i < controlPoints.Count - Stride; i += Stride)
        {
            Vector3[] curve = BezierUtils.GetThreePowerBeizerList(
                controlPoints[i], controlPoints[i + 1], controlPoints[i + 2], controlPoints[i + 3], segmentsPerCurve + 1);
            // A later curve's first sample repeats the previous end, so it is skipped.
            points.AddRange(curve.Skip(i == 0 ? 0 : 1));
        }

        return points;
    }

    public static List<Vector3> GetDrawingPoints(IEnumerable<Spatial> controlPoints, int segmentsPerCurve) =>
        GetDrawingPoints(BezierUtils.Positions(controlPoints), segmentsPerCurve);
}
