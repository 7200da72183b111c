/*
 * Bakes one white image for each pair of whole radius and blur, then draws it as a nine-patch
 * through a paint of the wanted colour, so casters of different sizes share it until Forget
 * disposes it.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>The soft shadow of a rounded rectangle, blurred once for each kind of corner and then stretched.</summary>
static class Shadows
{
    static readonly Dictionary<(int Radius, int Blur), SKImage> baked = [];

    public static void Draw(Painter painter, SKRect caster, float radius, float blur, Color color)
    {
        (int Radius, int Blur) kind = ((int)radius, (int)blur);
        if (!baked.TryGetValue(kind, out SKImage? image))
            baked[kind] = image = Bake(kind.Radius, kind.Blur);

        int middle = image.Width / 2;
        // Bake leaves a margin of blur pixels around the shape, so the destination grows by as
        // much to keep the two edges aligned.
        caster.Inflate(kind.Blur, kind.Blur);
        painter.Canvas.DrawImageNinePatch(image, SKRectI.Create(middle, middle, 1, 1), caster, SKFilterMode.Linear, painter.Fill(null, color));
    }

    /// <summary>Drops every shadow baked, as if the game had just started.</summary>
    public static void Forget()
    {
        foreach (SKImage image in baked.Values)
            image.Dispose();

        baked.Clear();
    }

    static SKImage Bake(int radius, int blur)
    {
        // Radius 10 and blur 4 give 29: the shape spans 4 to 25, and its corners leave only pixel
        // 14 to stretch.
        int side = 2 * (blur + Math.Max(radius, blur)) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = filter };
        surface.Canvas.DrawRoundRect(new SKRect(blur, blur, side - blur, side - blur), radius, radius, paint);
        return surface.Snapshot();
    }
}
