namespace ZNTACurve;

/// <summary>Spirals that wind out from a start and finish pointing at an end, as one point more than there are steps.</summary>
public static class Spiral
{
    /// <summary>In the x-y plane, round the origin; the radius grows evenly with the angle.</summary>
    public static Vector3[] arithmeticSpiral(Vector3 start, Vector3 end, float periods, int step)
    {
        float growth = Vector3.Distance(start, end) / (MathF.Tau * periods);
        return Wind(periods, step, turned => growth * (FirstAngle(periods) + turned));
    }

    /// <summary>In the x-y plane, round the origin; the radius grows exponentially, at the rate <paramref name="k"/>.</summary>
    public static Vector3[] LogarithmicSpiralNormal(Vector3 start, Vector3 end, float k, float periods, int step)
    {
        float scale = Vector3.Distance(start, end) / (MathF.Exp(k * MathF.Tau * periods) - 1);
        return Wind(periods, step, turned => scale * (MathF.Exp(k * turned) - 1));
    }

    public static Vector3[] ArithmeticSpiral(
        Vector3 start, Vector3 end, float periods, int step, Vector3 yAxis, bool reversePath = false) =>
        Place(arithmeticSpiral(start, end, periods, step), start, end, yAxis, reversePath);

    public static Vector3[] LogarithmicSpiral(
        Vector3 start, Vector3 end, float k, float periods, int step, Vector3 yAxis, bool reversePath = false) =>
        Place(LogarithmicSpiralNormal(start, end, k, periods, step), start, end, yAxis, reversePath);

    public static Vector3[] reverse(Vector3[] origin) => [.. Enumerable.Reverse(origin)];

    /// <summary>The angle to begin at so that the last point lies on +x.</summary>
    static float FirstAngle(float periods) => MathF.Tau * (MathF.Ceiling(periods) - periods);

    static Vector3[] Wind(float periods, int step, Func<float, float> radiusAfter)
    {
        if (step < 1)
            return new Vector3[Math.Max(0, step + 1)];

        return BezierUtils.Sample(step + 1, t =>
        {
            float turned = t * MathF.Tau * periods;
            (float sin, float cos) = MathF.SinCos(FirstAngle(periods) + turned);
            return new Vector3(cos, sin, 0) * radiusAfter(turned);
        });
    }

    static Vector3[] Place(Vector3[] local, Vector3 start, Vector3 end, Vector3 yAxis, bool reversePath)
    {
        Vector3 span = end - start;
        Vector3 across = Vector3.Cross(Vector3.Cross(yAxis, span).Normalized(), span).Normalized();
        Vector3[] world = [.. local.Select(point => start + span.Normalized() * point.X + across * point.Y)];
        return reversePath ? reverse(world) : world;
    }
}
