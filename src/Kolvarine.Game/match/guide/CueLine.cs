/*
 * Sets two points and fades through the shared guide helpers, drawing itself in two strokes.
 */
namespace Kolvarine.Game.Match;

/// <summary>A straight line of the basic guide: white on a dark edge.</summary>
public sealed class CueLine : WorldLine
{
    const float sprite_height = 0.006f;

    public CueLine() => (Order, Width, Active) = (TableOrder.Guide, sprite_height / 2, false);

    public void Show(Vector3 start, Vector3 end, float duration)
    {
        SetPoints(start, end);
        this.Appear(duration);
    }

    public void Hide(float duration) => this.Vanish(duration);

    protected override void Draw(Painter painter)
    {
        // The edge is twice the line's width and must go first, or it would cover the white.
        painter.Canvas.DrawLine(Project(Points[0]), Project(Points[1]), painter.Stroke(Palette.TextShadow, sprite_height));
        base.Draw(painter);
    }
}
