/*
 * Paints a rounded rectangle in layers from back to front: shadow, lip, fill, gloss and edge.
 * Paint does the work and is static, so other elements can draw the same look; Draw only hands it
 * the element's own style. A layer whose size or alpha is zero is skipped, and PaintsOverItself
 * repeats those tests to tell whether two or more layers lie over each other.
 */
using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>A rounded, shaded rectangle, sharp at any size.</summary>
public class Panel(PanelStyle style) : Element
{
    const float LipDarkness = 0.38f;
    const float GlossInset = 5;

    public PanelStyle Style { get; set; } = style;

    protected override void Draw(Painter painter, SKRect area) => Paint(painter, area, Style);

    protected override bool PaintsOverItself =>
        (Style.Shadow > 0 ? 1 : 0) + (Style.Lip > 0 ? 1 : 0) + (Style.Fill.Top.A > 0 || Style.Fill.Bottom.A > 0 ? 1 : 0) +
        (Style.Gloss > 0 ? 1 : 0) + (Style.Edge.A > 0 ? 1 : 0) > 1;

    /// <summary>Draws a panel, for an element that is not one.</summary>
    public static void Paint(Painter painter, SKRect area, PanelStyle style)
    {
        // The tested area is widened by twice the shadow's reach, so a panel just outside the clip
        // still casts its shadow into it.
        if (area.Width <= 0 || area.Height <= 0 || painter.Canvas.QuickReject(SKRect.Inflate(area, 2 * style.Shadow, 2 * style.Shadow)))
            return;

        TrackedCanvas canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(area.Location);
        var face = new SKRect(0, 0, area.Width, area.Height - style.Lip);
        // Corners are held to half the face's shorter side: PanelStyle.Round on a 200 by 60 face
        // gives 30.
        float roundest = MathF.Min(face.Width, face.Height) / 2;
        (float top, float bottom) = (MathF.Min(style.Radius, roundest), MathF.Min(style.BottomRadius ?? style.Radius, roundest));

        if (style.Shadow > 0)
            Shadows.Draw(painter, SKRect.Create(0, style.Shadow * style.ShadowDrop, area.Width, area.Height), top, style.Shadow, style.ShadowColor);

        // The face's own shape moved down by Lip, drawn first so that the face covers all but the
        // lower rim. At height 100 and Lip 8, the face spans 0 to 92 and the lip 8 to 100.
        if (style.Lip > 0)
            canvas.DrawRoundRect(RoundRects.Shared(SKRect.Create(0, style.Lip, face.Width, face.Height), top, bottom), painter.Fill(LipColor(style)));

        if (style.Fill.Top.A > 0 || style.Fill.Bottom.A > 0)
            canvas.DrawRoundRect(RoundRects.Shared(face, top, bottom), painter.Fill(style.Fill, face.Height));

        if (style.Gloss > 0)
            PaintGloss(painter, face, top, style.Gloss);

        if (style.Edge.A > 0)
            PaintEdge(painter, face, top, bottom, style);

        canvas.Restore();
    }

    static Color LipColor(PanelStyle style) => style.Fill.Bottom.Darker(LipDarkness);

    static void PaintGloss(Painter painter, SKRect face, float radius, float alpha)
    {
        float inset = MathF.Min(GlossInset, face.Height / 8);
        var sheen = new SKRect(inset, inset, face.Right - inset, face.Height * 0.48f);
        var fade = new Gradient(Color.White.WithAlpha(alpha), Color.White.WithAlpha(alpha / 3));
        painter.Canvas.DrawRoundRect(RoundRects.Shared(sheen, MathF.Max(0, radius - inset), radius / 2), painter.Fill(fade, sheen.Bottom));
    }

    static void PaintEdge(Painter painter, SKRect face, float top, float bottom, PanelStyle style)
    {
        // A stroke is centred on its outline, so moving in by half the width keeps the edge within
        // the face.
        float half = style.EdgeWidth / 2;
        SKRoundRect outline = RoundRects.Shared(SKRect.Inflate(face, -half, -half), MathF.Max(0, top - half), MathF.Max(0, bottom - half));
        painter.Canvas.DrawRoundRect(outline, painter.Stroke(style.Edge, style.EdgeWidth));
    }
}
