using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>The pixels made of vector pictures. Over its budget it drops those that were shown longest ago.</summary>
static class RasterCache
{
    const long BudgetBytes = 48 << 20;

    static readonly Dictionary<(Sprite Sprite, int Step), Entry> entries = [];
    static long bytes;

    public static SKImage? Find(Sprite sprite, int step)
    {
        if (!entries.TryGetValue((sprite, step), out Entry? entry))
            return null;

        entry.LastFrame = Time.FrameCount;
        return entry.Image;
    }

    public static SKImage Keep(Sprite sprite, int step, SKImage image)
    {
        entries[(sprite, step)] = new Entry(image);
        bytes += image.Info.BytesSize64;
        if (bytes > BudgetBytes)
            Trim();

        return image;
    }

    static void Trim()
    {
        var unused = entries.Where(pair => Math.Abs(Time.FrameCount - pair.Value.LastFrame) > 1).OrderBy(pair => pair.Value.LastFrame).ToList();
        foreach (var (key, entry) in unused.TakeWhile(_ => bytes > BudgetBytes))
        {
            entries.Remove(key);
            bytes -= entry.Image.Info.BytesSize64;
            entry.Image.Dispose();
        }
    }

    sealed record Entry(SKImage Image)
    {
        public int LastFrame { get; set; } = Time.FrameCount;
    }
}
