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

    /// <summary>What the last frame drawn before this one showed of the ball, and whether this frame finds it unchanged.</summary>
    Look drawn;
    int drawnFrame = -1;
    bool resting;

    /// <summary>The pixels of the resting ball, drawn once where the shader would draw them.</summary>
    SKImage? kept;
    Look keptLook;
    int keptFrame;

    /// <summary>The tint is in the kept pixels already.</summary>
    readonly SKPaint copy = new();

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

        // The shader costs the processor dearly, and most balls stand still most of the time.
        var seen = new Look(painter.Canvas.TotalMatrix, body.DrawnRotation, sunk, painter.Tint);
        if (Time.FrameCount != drawnFrame)
            (resting, drawn, drawnFrame) = (seen.Shows(drawn), seen, Time.FrameCount);

        // Drawing only what changed draws the frame once for each place, and most places hold few of the balls.
        if (painter.Canvas.QuickReject(area))
            return;

        SKShader surface = shader.For(body.DrawnRotation, body.Shape.Radius * painter.PixelsPerUnit, light: 1 - SunkShade * sunk);
        SKPaint paint = painter.Fill(surface, Color.White);

        if (!resting || !seen.Shows(drawn) || painter.Canvas.OnGraphicsCard)
        {
            painter.Canvas.DrawRect(area, paint);
            return;
        }

        SKRectI pixels = SKRectI.Inflate(SKRectI.Ceiling(seen.Matrix.MapRect(area), outwards: true), 1, 1);
        if (kept is null || !seen.Shows(keptLook))
        {
            // Copied from the next frame on, so that every drawing of this one draws the same.
            kept?.Dispose();
            using var surfaceOfBall = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            surfaceOfBall.Canvas.SetMatrix(seen.Matrix.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
            surfaceOfBall.Canvas.DrawRect(area, paint);
            (kept, keptLook, keptFrame) = (surfaceOfBall.Snapshot(), seen, Time.FrameCount);
            Painter.PixelsKept();
        }

        if (keptFrame == Time.FrameCount)
        {
            painter.Canvas.DrawRect(area, paint);
            return;
        }

        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(kept, pixels.Left, pixels.Top, new SKSamplingOptions(SKFilterMode.Nearest), copy);
    }

    protected override void OnDestroy()
    {
        shader?.Dispose();
        kept?.Dispose();
        copy.Dispose();
    }

    readonly record struct Look(SKMatrix Matrix, Quaternion Rotation, float Sunk, Color Tint)
    {
        /// <summary>A resting ball's turn, worked out afresh each frame, differs in its last digits.</summary>
        const float SameTurn = 1 - 1e-6f;

        /// <summary>Whether it shows what another look shows, to the pixel.</summary>
        public bool Shows(Look other) =>
            Matrix.Equals(other.Matrix) && Sunk == other.Sunk && Tint == other.Tint && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) >= SameTurn;
    }
}
