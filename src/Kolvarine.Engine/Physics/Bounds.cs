namespace Kolvarine.Engine.Physics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>A point on the boundary is inside, give or take rounding.</summary>
    public bool Contains(Vector3 point) => Vector3.Distance(ClosestPoint(point), point) <= Sweep.Tolerance;
}
