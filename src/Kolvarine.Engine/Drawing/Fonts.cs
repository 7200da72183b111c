/*
 * Loads a typeface for every FontWeight when the class is first used and shares it among all fonts
 * created afterwards.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>The one typeface, in its three weights.</summary>
public static class Fonts
{
    static readonly Dictionary<FontWeight, SKTypeface> faces = Enum.GetValues<FontWeight>().ToDictionary(weight => weight, Load);

    public static SKTypeface Face(FontWeight weight) => faces[weight];

    public static SKFont Create(FontWeight weight, float size) =>
        new(Face(weight), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>
    /// The resource name joins number and member name, as in Rubik_500Medium, so renaming or adding
    /// a weight needs a resource to match.
    /// </summary>
    static SKTypeface Load(FontWeight weight) =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream($"Rubik_{(int)weight}{weight}"));
}
