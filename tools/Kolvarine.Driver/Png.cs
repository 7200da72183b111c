/*
 * Saves a Skia surface as a PNG and measures how far two picture files lie apart, which lets a
 * gallery run be held against earlier pictures.
 */
using SkiaSharp;

namespace Kolvarine.Driver;

static class Png
{
    public static void Save(SKSurface surface, string file)
    {
        // GetFullPath comes first so that a bare file name still has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using SKPixmap pixels = surface.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>The root of the mean squared difference of two pictures' channels, as a share of the full range; 1 if their sizes differ.</summary>
    public static double Difference(string file, string other)
    {
        using var one = SKBitmap.Decode(file);
        using var two = SKBitmap.Decode(other);
        // A file that can't be decoded counts as wholly different too.
        if (one is null || two is null || one.Width != two.Width || one.Height != two.Height)
            return 1;

        using SKBitmap first = one.Copy(SKColorType.Rgba8888), second = two.Copy(SKColorType.Rgba8888);
        // Both copies share one pixel format, so index i is the same channel in both.
        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int difference = a[i] - b[i];
            sum += difference * difference;
        }

        // If every byte differs by 51, this is sqrt(2601) / 255 = 0.2.
        return Math.Sqrt(sum / a.Length) / byte.MaxValue;
    }
}
