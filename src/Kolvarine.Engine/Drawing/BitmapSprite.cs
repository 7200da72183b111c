/*
 * Wraps a decoded pixel image as a sprite whose size is its pixel size. TryDecode is the way in
 * from encoded bytes, and both drawing methods use that one image.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

sealed class BitmapSprite(string name, SKImage image) : Sprite(name)
{
    const int LongestSide = 4096;

    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public static BitmapSprite? TryDecode(string name, byte[] bytes)
    {
        using var stream = new SKMemoryStream(bytes);
        using SKCodec? codec = SKCodec.Create(stream);
        // The size is read from the header, so an oversized picture is turned down before memory
        // is set aside for its pixels.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new BitmapSprite(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>
    /// The scale is ignored: every call returns the sprite's own image, so disposing the result
    /// would break later draws.
    /// </summary>
    public override SKImage Rasterize(float scale) => image;

    public override void DrawDirect(SKCanvas canvas) => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
}
