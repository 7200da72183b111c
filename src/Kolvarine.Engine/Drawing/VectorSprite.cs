/*
 * Turns SVG text into images at a requested scale, or draws it straight onto a canvas. The text is
 * fetched once and the size parsed from it once. A raster request is clamped, rounded up to a step
 * and looked up by that step; a miss is rendered at once, or handed on for later while Foresight
 * is active.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Kolvarine.Engine.Drawing;

/// <summary>An SVG whose view box starts at 0 0. Its text is always set in the game's typeface.</summary>
sealed partial class VectorSprite(string name, Func<string> source) : Sprite(name)
{
    /// <summary>Rasters are made at steps of this ratio, so that nearly equal sizes share one.</summary>
    const float ScaleStep = 1.06f;
    const float LongestSide = 4096;

    Vector2? size;
    string? text;

    public override Vector2 Size => size ??= ReadSize(Text);

    /// <summary>Read on the main thread before a raster is made on another.</summary>
    string Text => text ??= source();

    public override SKImage Rasterize(float scale)
    {
        scale = Math.Clamp(scale, 0.01f, LongestSide / MathF.Max(Size.X, Size.Y));
        // Rounding up avoids enlarging a raster that is too small: scale 2 gives 11.89, so step
        // 12, about 2.01. The 0.01 keeps float noise on an exact step from reaching the next.
        int step = (int)MathF.Ceiling(MathF.Log(scale, ScaleStep) - 0.01f);
        if (RasterCache.Find(this, step) is { } image)
            return image;

        if (!Foresight.Active)
            return RasterCache.Keep(this, step, RenderAtStep(step));

        _ = Text;
        RasterCache.Ahead(this, step);
        return Foresight.Nothing;
    }

    internal SKImage RenderAtStep(int step) => Render(MathF.Pow(ScaleStep, step));

    public override void DrawDirect(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new GameTypeface()];
        try
        {
            // The picture belongs to svg, so it must be drawn before svg is disposed.
            SKPicture picture = svg.FromSvg(Text) ?? throw new AssetException($"{Name}.svg", "it draws nothing");
            canvas.DrawPicture(picture);
        }
        catch (XmlException error)
        {
            throw new AssetException($"{Name}.svg", error.Message, error);
        }
    }

    [GeneratedRegex(@"viewBox=""0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    /// <summary>
    /// Parsing ignores the machine's culture, so "32.5" reads alike where the decimal sign is a
    /// comma.
    /// </summary>
    Vector2 ReadSize(string svg) => ViewBox().Match(svg) is { Success: true, Groups: var sides }
        ? new(float.Parse(sides[1].Value, CultureInfo.InvariantCulture), float.Parse(sides[2].Value, CultureInfo.InvariantCulture))
        : throw new AssetException($"{Name}.svg", "it needs a viewBox that starts at 0 0");

    sealed class GameTypeface : ITypefaceProvider
    {
        /// <summary>
        /// Family, width and slant are ignored; weight 700 gives Bold, 400 Medium.
        /// </summary>
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Fonts.Face((int)weight switch { >= 800 => FontWeight.ExtraBold, >= 600 => FontWeight.Bold, _ => FontWeight.Medium });
    }
}
