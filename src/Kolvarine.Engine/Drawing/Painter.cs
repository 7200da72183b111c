using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>What a node draws with: the Skia canvas, where y is down, and paints that carry the tint and alpha of its parents.</summary>
public sealed class Painter
{
    const int MostCachedObjects = 512;

    /// <summary>Up to this enlargement a picture keeps the pixels of its normal size, so that a bounce rasterises nothing.</summary>
    const float ZoomWithoutNewRaster = 1.3f;
    const float ZoomNeedingMipmaps = 0.6f;
    const float SmallestSoftStep = 0.125f;

    /// <summary>Pictures this large on the screen are kept as drawn.</summary>
    const float KeptPixels = 160 * 160;
    const float MostKeptPixels = 4096;

    /// <summary>Pictures shown smaller than this fill too few pixels for their clear corners to cost.</summary>
    const float LeastOutlinedPixels = 128 * 128;

    /// <summary>Shown at this share of its raster, a mipmapped picture is sampled between it and the mipmap of half its size, short of the next.</summary>
    const float LeastMipmappedShare = 0.55f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly Dictionary<(Gradient, int Height), SKShader> gradients = [];

    /// <summary>The large pictures drawn in the last frame drawn before this one, and in this one.</summary>
    HashSet<(uint Source, SKRect Within, SKColor Tint)> shownBefore = [], shownNow = [];
    int shownFrame = -1;

    /// <summary>Of each picture's kept pixels, the rows that are wholly opaque.</summary>
    static readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> opaqueRows = [];

    public TrackedCanvas Canvas
    {
        get;
        internal set
        {
            field = value;
            if (!Foresight.Active)
                Foresight.Drawing();
        }
    } = null!;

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

    /// <param name="soft">The picture has no sharp detail, so it is rasterised at its native size, however large it is shown.</param>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool additive = false, bool soft = false)
    {
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(area))
            return;

        float scale = MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        SKImage image = soft ? SoftRaster(sprite, scale * PixelsPerUnit) : Raster(sprite, scale);
        bool shrunk = area.Width * PixelsPerUnit * Zoom < image.Width * ZoomNeedingMipmaps;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        SKImage? kept = Kept(sprite, image, area, sampling, tint, out SKPointI at, out SKRectI opaque);
        SKBlendMode blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (kept is null)
        {
            Fill(null, tint).BlendMode = blend;
            if (soft && Outlined(image, area, sampling) is { } outline)
                Canvas.DrawImage(image, area, outline, sampling, paint);
            else
                Canvas.DrawImage(image, area, sampling, paint);

            return;
        }

        // The tint is in the kept pixels.
        Reset(SKColors.White, null, null).BlendMode = blend;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(kept, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest), paint, additive ? default : opaque);
        Canvas.Restore();
    }

    /// <summary>
    /// A large upright picture at full strength is drawn the same way in frame after frame; from the second such frame it is
    /// stretched and tinted once, into pixels of the size shown that are then only copied, at a fraction of the cost. One
    /// that is partly see-through is not, since copying it blends in another order, and its pixels would come out a little
    /// different from those of a direct drawing.
    /// </summary>
    /// <param name="at">Where the kept pixels go, on the canvas's device.</param>
    /// <param name="opaque">The kept pixels that are wholly opaque, which the copy paints over whatever lies beneath.</param>
    SKImage? Kept(Sprite sprite, SKImage image, SKRect area, SKSamplingOptions sampling, Color tint, out SKPointI at, out SKRectI opaque)
    {
        (at, opaque) = (default, default);
        SKMatrix m = Canvas.TotalMatrix;
        if (sprite is not VectorSprite || Foresight.Active || m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 ||
            m.ScaleX <= 0 || m.ScaleY <= 0)
            return null;

        SKRect shown = m.MapRect(area);
        if (shown.Width * shown.Height < KeptPixels || MathF.Max(shown.Width, shown.Height) > MostKeptPixels)
            return null;

        var pixels = SKRectI.Inflate(SKRectI.Ceiling(shown, outwards: true), 1, 1);
        at = pixels.Location;
        SKRect within = SKRect.Create(shown.Left - at.X, shown.Top - at.Y, shown.Width, shown.Height);
        SKColor color = (tint * Tint).ToSkia();
        if (color.Alpha < byte.MaxValue)
            return null;

        if (RasterCache.Find(sprite, image.UniqueId, within, color) is { } kept)
        {
            opaque = opaqueRows.TryGetValue(kept, out StrongBox<SKRectI>? rows) ? rows.Value : default;
            return kept;
        }

        if (Time.FrameCount != shownFrame)
        {
            (shownBefore, shownNow, shownFrame) = (shownNow, shownBefore, Time.FrameCount);
            shownNow.Clear();
        }

        var look = (image.UniqueId, within, color);
        shownNow.Add(look);
        if (!shownBefore.Contains(look))
            return null;

        // Copied from the next frame on, so that a frame is never part drawn and part copied.
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.SetMatrix(m.PostConcat(SKMatrix.CreateTranslation(-at.X, -at.Y)));
        surface.Canvas.DrawImage(image, area, sampling, Reset(SKColors.White, null, FilterOf(color)));
        SKImage made = surface.Snapshot();
        opaqueRows.AddOrUpdate(made, new StrongBox<SKRectI>(OpaqueRows(surface.PeekPixels(), within)));
        RasterCache.Keep(sprite, image.UniqueId, within, color, made);
        return null;
    }

    /// <summary>
    /// The longest run of rows of kept pixels that are wholly opaque from the picture's left edge to its right, within its
    /// outermost pixels: a picture drawn in parts, as a table's rail above its cloth, may be see-through where they meet.
    /// </summary>
    static SKRectI OpaqueRows(SKPixmap pixels, SKRect within)
    {
        int left = Math.Max(0, (int)MathF.Ceiling(within.Left)), right = Math.Min(pixels.Width, (int)MathF.Floor(within.Right));
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        (int top, int bottom, int from) = (0, 0, -1);
        for (int y = 0; y <= pixels.Height; y++)
        {
            if (y < pixels.Height && left < right && Opaque(all.Slice(y * pixels.Width + left, right - left)))
            {
                from = from < 0 ? y : from;
                continue;
            }

            if (from >= 0 && y - from > bottom - top)
                (top, bottom) = (from, y);

            from = -1;
        }

        return bottom > top ? new SKRectI(left, top, right, bottom) : default;

        // Alpha is the highest byte of a pixel in either order of colours.
        static bool Opaque(ReadOnlySpan<uint> row)
        {
            foreach (uint pixel in row)
            {
                if (pixel < 0xFF00_0000)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// The outline to fill of a soft picture shown large enough that its clear parts cost: a glow is round, the gaps between
    /// rays are clear, and a turned picture's clear corners reach far. One sampled from mipmaps is only while shown at more
    /// than about half its raster's size, so that no mipmap smaller than half is read.
    /// </summary>
    internal SKPoint[]? Outlined(SKImage image, SKRect area, SKSamplingOptions sampling)
    {
        SKMatrix m = Canvas.TotalMatrix;
        if (sampling.UseCubic || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return null;

        float scale = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        float across = area.Width * scale, down = area.Height * scale;
        bool mipmapped = sampling.Mipmap != SKMipmapMode.None;
        if (across * down < LeastOutlinedPixels || mipmapped && (across < image.Width * LeastMipmappedShare || down < image.Height * LeastMipmappedShare))
            return null;

        return Outline.Of(image, mipmapped);
    }

    /// <summary>
    /// Tells that a node has kept pixels of what it draws, to copy them from the next frame on; they are counted among the
    /// rasters made.
    /// </summary>
    public static void PixelsKept() => RasterCache.CountKept();

    /// <summary>The pixels for showing a sprite at a multiple of its native size.</summary>
    public SKImage Raster(Sprite sprite, float scale) => sprite.Rasterize(scale * PixelsPerUnit * (Zoom > ZoomWithoutNewRaster ? 2 : 1));

    /// <summary>
    /// One raster for the size a soft picture is laid out at, leaving out the scale of its parents, so that one that grows or
    /// shrinks makes no new ones: its native size, or half of it as many times as it takes to be shown at more than the share
    /// that needs mipmaps. Sampled from mipmaps, a picture costs a processor's OpenGL about as much again in every pixel.
    /// </summary>
    /// <param name="shown">Pixels shown of each pixel of its native size.</param>
    static SKImage SoftRaster(Sprite sprite, float shown)
    {
        float step = 1;
        while (step > SmallestSoftStep && shown < step * ZoomNeedingMipmaps)
            step /= 2;

        return sprite.Rasterize(step);
    }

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
