/*
 * Sets up one static rounded rectangle on each call and returns that same object, so a caller must
 * finish drawing with it before the next call changes its area and radii.
 */
using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>One reused rounded rectangle, because each new one is a native object.</summary>
static class RoundRects
{
    static readonly SKRoundRect shared = new();
    static readonly SKPoint[] radii = new SKPoint[4];

    public static SKRoundRect Shared(SKRect area, float radius) => Shared(area, radius, radius);

    public static SKRoundRect Shared(SKRect area, float topRadius, float bottomRadius)
    {
        radii[0] = radii[1] = new SKPoint(topRadius, topRadius);
        radii[2] = radii[3] = new SKPoint(bottomRadius, bottomRadius);
        shared.SetRectRadii(area, radii);
        return shared;
    }
}
