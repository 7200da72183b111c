using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A picture lying flat: its right is the node's +x and its top the node's +z.</summary>
/// <param name="width">In world units; the height keeps the picture's shape unless it is set.</param>
public class WorldSprite(Sprite? sprite, float width) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    public float Width { get; set; } = width;

    public float? Height { get; set; }

    /// <summary>The point of the picture that lies at the node's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool Additive { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var size = new Vector2(Width, Height ?? Width * Sprite.Size.Y / Sprite.Size.X);
        (Vector3 right, Vector3 scale) = (Right, WorldScale);
        painter.Canvas.Translate(Project(Position));
        painter.Canvas.RotateRadians(MathF.Atan2(-right.Z, right.X));
        painter.Canvas.Scale(scale.X, scale.Z);
        painter.DrawSprite(Sprite, new Rect(-Pivot * size, size).ToSkia(), Color.White, Additive);
    }
}
