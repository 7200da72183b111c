using SkiaSharp;

namespace Kolvarine.Game.App;

/// <summary>
/// A bar that shrinks with its fill amount instead of being cut off. Sliced, it keeps both caps; stretched, it shows only the
/// picture's middle. With any other fit it is a plain image.
/// </summary>
public sealed class FillSlicedImage(Sprite? sprite = null) : Image(sprite)
{
    const int Quads = 3;

    /// <summary>The edges of the three quads: from the bar's left end in canvas units, and as shares of the picture's width.</summary>
    internal (Vector4 X, Vector4 U) Stops(Sprite picture)
    {
        float filled = Size.X * FillAmount;
        var slices = new Vector4(0, Border.Left / picture.Size.X, 1 - Border.Right / picture.Size.X, 1);
        if (Fit != ImageFit.Sliced)
            return (new(0, 0, filled, filled), slices);

        float squeeze = Border.Total.X > Size.X ? Size.X / Border.Total.X : 1;
        if (filled >= Border.Total.X * squeeze)
            return (new(0, Border.Left * squeeze, filled - Border.Right * squeeze, filled), slices);

        float half = filled / 2;
        return (new(0, half, half, filled), new(0, half / picture.Size.X, 1 - half / picture.Size.X, 1));
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is null || Fit is not (ImageFit.Sliced or ImageFit.Stretch))
        {
            base.Draw(painter, area);
            return;
        }

        SKImage image = painter.Raster(Sprite, 1);
        (Vector4 x, Vector4 u) = Stops(Sprite);
        SKPaint paint = painter.Fill(null, Color.White);

        // Smoothed edges would show as seams between the quads.
        paint.IsAntialias = false;
        for (int i = 0; i < Quads; i++)
        {
            var source = new SKRect(u[i] * image.Width, 0, u[i + 1] * image.Width, image.Height);
            var place = new SKRect(area.Left + x[i], area.Top, area.Left + x[i + 1], area.Bottom);
            painter.Canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        paint.IsAntialias = true;
    }
}
