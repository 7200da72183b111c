using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A line through world points.</summary>
public class WorldLine : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.003f;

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
