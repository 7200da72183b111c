/*
 * Holds a list of points and strokes a segment between each neighbouring pair, all measured on the
 * projected plane, where a point's Y plays no part. Fewer than two points draw nothing.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A line through world points.</summary>
public class WorldLine : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.003f;

    /// <summary>
    /// Summed afresh on each read; (0,0,0) to (3,5,4) counts as 5, since height is dropped.
    /// </summary>
    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Points.Count; i++)
                length += SKPoint.Distance(Project(Points[i - 1]), Project(Points[i]));

            return length;
        }
    }

    /// <summary>Where the line lies in the space of <see cref="Draw"/>, widened on every side by this much.</summary>
    protected SKRect Extent(float widening)
    {
        if (Points.Count == 0)
            return SKRect.Empty;

        SKPoint first = Project(Points[0]);
        // Starting from the first point, not an empty rectangle, keeps the origin out of the
        // bounds of a line that lies elsewhere. Without points the result is empty and not
        // widened.
        var extent = new SKRect(first.X, first.Y, first.X, first.Y);
        for (int i = 1; i < Points.Count; i++)
        {
            SKPoint point = Project(Points[i]);
            extent = new SKRect(MathF.Min(extent.Left, point.X), MathF.Min(extent.Top, point.Y), MathF.Max(extent.Right, point.X), MathF.Max(extent.Bottom, point.Y));
        }

        extent.Inflate(widening, widening);
        return extent;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Project(Points[i - 1]), Project(Points[i]), painter.Stroke(Color.White, Width));
    }
}
