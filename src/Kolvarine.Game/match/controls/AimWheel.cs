using SkiaSharp;

namespace Kolvarine.Game.Match;

/// <summary>The fine-aim wheel of every table scene: a ribbed roller that follows a drag up or down.</summary>
public abstract class AimWheel : Image, IDragHandler, IScrollHandler, ITableControl
{
    /// <summary>The pixels of a drag that move the ribs by an offset of 1.</summary>
    const float PixelsPerOffset = 500;

    /// <summary>The canvas units of a drag that one notch of a mouse wheel stands for: a quarter of a degree of aim.</summary>
    const float UnitsPerNotch = 8;

    const float RollerRadius = 222;
    const float RibAngle = 7.5f;
    const float RibHalfLength = 23;

    float offset;

    protected AimWheel() : base("Match/Controls/wheel")
    {
    }

    float IDragHandler.DragThreshold => 0;

    protected virtual bool CanTurn => true;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => Roll(-pointer.Delta.Y * Screen.PixelsPerUnit);

    public void OnScroll(float notches) => Roll(-notches * UnitsPerNotch * Screen.PixelsPerUnit);

    /// <summary>A mouse wheel turned over the table fine-aims as the roller does.</summary>
    protected override void Update()
    {
        if (Pointer.Notches != 0 && !Pointer.IsOverUI)
            OnScroll(Pointer.Notches);
    }

    /// <param name="move">In screen pixels; positive is down.</param>
    void Roll(float move)
    {
        if (!CanTurn)
            return;

        offset += move / PixelsPerOffset;
        Turn(move);
    }

    /// <param name="move">In screen pixels; positive is down.</param>
    protected abstract void Turn(float move);

    protected override void OnEnable() => offset = 0;

    /// <summary>The ribs of a cylinder seen from the side: they crowd and dim towards both ends.</summary>
    protected override void DrawOver(Painter painter, SKRect area)
    {
        float rolled = offset * PixelsPerOffset / Screen.PixelsPerUnit / RollerRadius * Maths.Rad2Deg;
        for (float angle = Maths.Repeat(rolled, RibAngle) - 90; angle < 90; angle += RibAngle)
        {
            (float sin, float facing) = MathF.SinCos(angle * Maths.Deg2Rad);
            (float y, float thickness) = (area.MidY + sin * RollerRadius, 1 + 3 * facing);
            DrawRib(y + thickness, Color.Black.WithAlpha(0.5f * facing));
            DrawRib(y, Color.Lerp(Palette.QuietText, Color.White, facing * facing).WithAlpha(facing * facing));

            void DrawRib(float at, Color color) =>
                painter.Canvas.DrawLine(area.MidX - RibHalfLength, at, area.MidX + RibHalfLength, at, painter.Stroke(color, thickness));
        }
    }
}
