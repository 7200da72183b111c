using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A picture: a vector drawing that is rasterised at the size shown, or a decoded PNG or JPEG.</summary>
public abstract class Sprite
{
    private protected Sprite(string name) => Name = name;

    /// <summary>The resource path, for a shipped picture.</summary>
    public string Name { get; }

    /// <summary>The native size in canvas units: an SVG's view box, a bitmap's pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Lets a layout name a picture by its resource path.</summary>
    public static implicit operator Sprite(string path) => Resources.LoadSprite(path);

    /// <summary>The source is asked for when the picture is first needed.</summary>
    public static Sprite FromSvg(string name, Func<string> source) => new VectorSprite(name, source);

    /// <summary>Null unless the bytes are a whole PNG or JPEG.</summary>
    public static Sprite? Decode(string name, byte[] bytes) => BitmapSprite.TryDecode(name, bytes);

    public byte[] EncodePng(float scale = 1) => Encode(SKEncodedImageFormat.Png, scale);

    public byte[] EncodeJpeg(float scale = 1) => Encode(SKEncodedImageFormat.Jpeg, scale);

    /// <summary>Whether its last raster covers every pixel fully, so that what lies beneath it never shows.</summary>
    public bool IsOpaque { get; private protected set; }

    public override string ToString() => Name;

    /// <summary>Pixels good for showing the picture at this many pixels to one of its units. The sprite keeps ownership.</summary>
    public abstract SKImage Rasterize(float scale);

    /// <summary>Draws the picture at its native size with its top left corner at the origin, without caching anything.</summary>
    public abstract void DrawDirect(SKCanvas canvas);

    private protected SKImage Render(float scale)
    {
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        DrawDirect(surface.Canvas);
        IsOpaque = CoversEveryPixel(surface.PeekPixels());

        // Marked opaque, it is drawn without blending, which a processor doing the work of a graphics card feels.
        if (IsOpaque)
            return SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), surface.PeekPixels().GetPixelSpan());

        return surface.Snapshot();
    }

    static bool CoversEveryPixel(SKPixmap pixels)
    {
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] != byte.MaxValue)
                return false;
        }

        return true;
    }

    byte[] Encode(SKEncodedImageFormat format, float scale)
    {
        using SKImage image = Render(scale);
        using SKData data = image.Encode(format, quality: 92);
        return data.ToArray();
    }
}
