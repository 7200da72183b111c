using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>Something the camera sees. It is drawn while it is active and enabled.</summary>
public abstract class Visual : Spatial
{
    /// <summary>Higher is drawn later; equals go in tree order.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Where a world point lies in the space of <see cref="Draw"/>.</summary>
    protected static SKPoint Project(Vector3 point) => new(point.X, -point.Z);

    /// <summary>The canvas is in world units with its origin at the world's; nothing of this node's transform is applied.</summary>
    protected abstract void Draw(Painter painter);

    internal void Render(Painter painter)
    {
        painter.Tint = Tint.WithAlpha(Tint.A * Maths.Clamp01(Alpha));
        Draw(painter);
    }
}
