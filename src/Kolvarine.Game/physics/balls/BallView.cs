using SkiaSharp;

namespace Kolvarine.Game.Physics;

/// <summary>Draws a body as a lit, painted sphere that turns as the body does.</summary>
public sealed class BallView(RigidBody body, BallLook look) : Visual
{
    const float SinkSeconds = 0.35f;
    const float SunkScale = 0.8f;
    const float SunkShade = 0.55f;

    /// <summary>The shader feathers its own edge, so it is drawn on a square a little larger than the ball.</summary>
    static readonly SKRect area = new(-1.2f, -1.2f, 1.2f, 1.2f);

    BallShader? shader;
    float sunk;

    /// <summary>While set, the ball shrinks and darkens as one does going down a pocket.</summary>
    public bool IsSinking
    {
        get;
        set
        {
            field = value;
            sunk = 0;
        }
    }

    protected override void LateUpdate()
    {
        Order = Position.Y < TableGeometry.ClothHeight ? TableOrder.BallBelow : TableOrder.Ball;
        if (IsSinking)
            sunk = Maths.MoveTowards(sunk, 1, Time.Delta / SinkSeconds);
    }

    protected override void Draw(Painter painter)
    {
        float radius = body.Shape.Radius * WorldScale.X * float.Lerp(1, SunkScale, sunk);
        shader ??= new BallShader(look);
        painter.Canvas.Translate(Project(body.DrawnPosition));
        painter.Canvas.Scale(radius);
        SKShader surface = shader.For(body.DrawnRotation, body.Shape.Radius * painter.PixelsPerUnit, light: 1 - SunkShade * sunk);
        painter.Canvas.DrawRect(area, painter.Fill(surface, Color.White));
    }

    protected override void OnDestroy() => shader?.Dispose();
}
