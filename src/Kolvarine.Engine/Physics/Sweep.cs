using System.Runtime.CompilerServices;

namespace Kolvarine.Engine.Physics;

/// <summary>The plane geometry that casts and moving bodies share, so that a cast foretells a move exactly.</summary>
static class Sweep
{
    /// <summary>Shapes that overlap by less than this only touch: the rest is rounding.</summary>
    public const float Tolerance = 1e-5f;

    /// <summary>A path that would dip less than this into a circle passes it.</summary>
    const float Graze = Tolerance / 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How far a point travels until it is within reach of a centre: 0 if it is and goes deeper, infinity if never.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ToCircle(Vector2 toCentre, Vector2 direction, float reach)
    {
        float aside = Cross(toCentre, direction);
        if (MathF.Abs(aside) >= reach - Graze)
            return float.PositiveInfinity;

        float ahead = Dot(toCentre, direction);
        return ahead <= 0 ? float.PositiveInfinity : float.MaxNative(0, ahead - MathF.Sqrt(reach * reach - aside * aside));
    }

    /// <summary>As <see cref="ToCircle"/>, but a circle that the point starts in is never met.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float PastOverlap(Vector2 toCentre, Vector2 direction, float reach)
    {
        float distance = ToCircle(toCentre, direction, reach);
        return distance == 0 && toCentre.Length() < reach - Tolerance ? float.PositiveInfinity : distance;
    }
}
