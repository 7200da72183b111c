using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>What a node draws with: the Skia canvas, where y is down, and paints that carry the tint and alpha of its parents.</summary>
public sealed class Painter
{
    const int MostCachedObjects = 512;

    /// <summary>Up to this enlargement a picture keeps the pixels of its normal size, so that a bounce rasterises nothing.</summary>
    const float ZoomWithoutNewRaster = 1.3f;
    const float ZoomNeedingMipmaps = 0.6f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly Dictionary<(Gradient, int Height), SKShader> gradients = [];

    public TrackedCanvas Canvas { get; internal set; } = null!;

    /// <summary>The tint and alpha of the node being drawn and of all its parents.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>Pixels to one unit of what is being drawn, leaving out its scale.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>The scale of the node being drawn and of all its parents.</summary>
    internal float Zoom { get; set; } = 1;

    /// <summary>The shared paint, set to a colour. It is good until the next call.</summary>
    public SKPaint Fill(Color color) => Reset((color * Tint).ToSkia(), null, null);

    /// <summary>The shared paint, set to a gradient from y = 0 down to the height.</summary>
    public SKPaint Fill(Gradient gradient, float height) =>
        gradient.Top == gradient.Bottom ? Fill(gradient.Top) : Fill(ShaderOf(gradient, (int)height), Color.White);

    /// <summary>The shared paint, set to a shader, or to none for drawing an image.</summary>
    public SKPaint Fill(SKShader? shader, Color tint)
    {
        SKColor color = (tint * Tint).ToSkia();
        return Reset(SKColors.White.WithAlpha(color.Alpha), shader, FilterOf(color.WithAlpha(byte.MaxValue)));
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        return paint;
    }

    public void DrawSprite(Sprite sprite, SKRect area) => DrawSprite(sprite, area, Color.White);

    /// <param name="soft">The picture has no sharp detail, so it is never rasterised above its native size, however large it is shown.</param>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool additive = false, bool soft = false)
    {
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(area))
            return;

        float scale = MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        SKImage image = soft ? SoftRaster(sprite, scale) : Raster(sprite, scale);
        bool shrunk = area.Width * PixelsPerUnit * Zoom < image.Width * ZoomNeedingMipmaps;
        Fill(null, tint).BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None), paint);
    }

    /// <summary>The pixels for showing a sprite at a multiple of its native size.</summary>
    public SKImage Raster(Sprite sprite, float scale) => sprite.Rasterize(scale * PixelsPerUnit * (Zoom > ZoomWithoutNewRaster ? 2 : 1));

    SKImage SoftRaster(Sprite sprite, float scale) => sprite.Rasterize(MathF.Min(scale * PixelsPerUnit * Zoom, 1));

    static T Remember<TKey, T>(Dictionary<TKey, T> cache, TKey key, T made) where TKey : notnull where T : IDisposable
    {
        if (cache.Count >= MostCachedObjects)
        {
            foreach (T old in cache.Values)
                old.Dispose();

            cache.Clear();
        }

        return cache[key] = made;
    }

    internal SKShader? SharedShader { get; private set; }

    internal SKColorFilter? SharedFilter { get; private set; }

    internal bool IsSharedPaint(SKPaint other) => other == paint;

    SKPaint Reset(SKColor color, SKShader? shader, SKColorFilter? filter)
    {
        (SharedShader, SharedFilter) = (shader, filter);
        paint.Color = color;
        paint.Shader = shader;
        paint.ColorFilter = filter;
        paint.IsStroke = false;
        paint.BlendMode = SKBlendMode.SrcOver;
        return paint;
    }

    SKColorFilter? FilterOf(SKColor tint) => tint == SKColors.White
        ? null
        : tints.GetValueOrDefault(tint) ?? Remember(tints, tint, SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    SKShader ShaderOf(Gradient gradient, int height) => gradients.GetValueOrDefault((gradient, height)) ?? Remember(
        gradients,
        (gradient, height),
        SKShader.CreateLinearGradient(default, new SKPoint(0, height), [gradient.Top.ToSkia(), gradient.Bottom.ToSkia()], SKShaderTileMode.Clamp));
}
