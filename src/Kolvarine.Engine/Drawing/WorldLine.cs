using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A line through world points, plain or with a picture repeated along it.</summary>
public class WorldLine : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.003f;

    /// <summary>Stretched across the line and repeated along it, its right pointing the line's way.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>World units to one repetition of the texture.</summary>
    public float TileLength { get; set; } = 0.1f;

    /// <summary>In repetitions; as it falls, the texture runs forward.</summary>
    public float TextureOffset { get; set; }

    /// <summary>The length over which a textured line fades out towards its end.</summary>
    public float FadeLength { get; set; }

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
        (float travelled, float total) = (0, Length);
        for (int i = 1; i < Points.Count; i++)
        {
            (SKPoint from, SKPoint to) = (Project(Points[i - 1]), Project(Points[i]));
            if (Texture is null)
                painter.Canvas.DrawLine(from, to, painter.Stroke(Color.White, Width));
            else
                DrawTiles(painter, Texture, from, to, travelled, total);

            travelled += SKPoint.Distance(from, to);
        }
    }

    void DrawTiles(Painter painter, Sprite texture, SKPoint from, SKPoint to, float travelled, float total)
    {
        float length = SKPoint.Distance(from, to);
        painter.Canvas.Save();
        painter.Canvas.Translate(from);
        painter.Canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        painter.Canvas.ClipRect(new SKRect(0, -Width, length, Width));
        for (float x = -Maths.Repeat(travelled + TextureOffset * TileLength, TileLength); x < length; x += TileLength)
        {
            float alpha = FadeLength > 0 ? Maths.Clamp01((total - travelled - x) / FadeLength) : 1;
            painter.DrawSprite(texture, new SKRect(x, -Width / 2, x + TileLength, Width / 2), Color.White.WithAlpha(alpha));
        }

        painter.Canvas.Restore();
    }
}
