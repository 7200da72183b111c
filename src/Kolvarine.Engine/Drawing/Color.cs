/*
 * Holds a colour as four floats with alpha kept apart from the others, not multiplied in. Text and
 * packed integers are converted on the way in, and components are clamped and rounded to bytes
 * only on the way out, so arithmetic in between may leave the range.
 */
using System.Globalization;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) => TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not { Length: 7 or 9 } || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out uint bits))
            return false;

        // Nine characters carry alpha in the lowest byte: "#ff800080" gives 0xff8000 after the
        // shift and an alpha of 128 / 255.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float factor) => new(
        float.Lerp(from.R, to.R, factor), float.Lerp(from.G, to.G, factor), float.Lerp(from.B, to.B, factor), float.Lerp(from.A, to.A, factor));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blending towards black of the same alpha leaves the transparency alone; 0.25 keeps three
    /// quarters of each component.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte, so 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float component) => (byte)(Maths.Clamp01(component) * 255 + 0.5f);
}
