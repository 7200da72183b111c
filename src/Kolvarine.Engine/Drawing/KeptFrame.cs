using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// A target that keeps the pixels of the last frame drawn into it. Each frame is first only noted, then compared with the
/// last, and only the pixels that differ are drawn again, over the kept ones: the result is the whole frame, pixel for pixel.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    readonly TrackedCanvas drawing = new(null!);
    readonly Damage damage = new();
    SKNoDrawCanvas? blank;
    TrackedCanvas? notes;
    List<DrawnItem> last = [], now = [];
    SKSizeI size;
    bool lost = true;

    /// <summary>
    /// The rectangles that the last <see cref="Draw"/> drew, in the viewport's pixels. Each is drawn whole, with a clip that
    /// is a rectangle: Skia blends the pixels of a clip of any other shape in a way that differs in the last bit.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => damage.Rectangles;

    /// <summary>The kept pixels are gone, as when the target is new: the next frame is drawn whole.</summary>
    public void Lose() => lost = true;

    /// <summary>
    /// Brings what the canvas holds, the last frame this drew there, to the present frame in the viewport. Around the
    /// viewport it is cleared when drawn whole. False when nothing changed, so that nothing was drawn.
    /// </summary>
    public bool Draw(SKCanvas canvas, SKRectI viewport)
    {
        Note(viewport.Size);
        damage.Clear();

        // A picture rasterised for the first time, or pixels kept of one, is a new image: its own area is damaged.
        if (lost)
            damage.Add(SKRectI.Create(viewport.Size));
        else
            damage.Between(last, now);

        (last, now) = (now, last);
        if (damage.Rectangles.Count == 0)
            return false;

        drawing.Skia = canvas;
        foreach (SKRectI area in damage.Rectangles)
        {
            int saved = canvas.Save();
            if (lost)
                canvas.Clear(SKColors.Black);

            canvas.Translate(viewport.Left, viewport.Top);
            canvas.ClipRect(area);
            Renderer.Draw(drawing, viewport.Width, viewport.Height);
            canvas.RestoreToCount(saved);
        }

        lost = false;
        return true;
    }

    public void Dispose() => blank?.Dispose();

    void Note(SKSizeI wanted)
    {
        if (notes is null || wanted != size)
        {
            blank?.Dispose();
            blank = new SKNoDrawCanvas(wanted.Width, wanted.Height);
            notes = new TrackedCanvas(blank);
            (size, lost) = (wanted, true);
        }

        now.Clear();
        notes.Record(now);
        Renderer.Draw(notes, wanted.Width, wanted.Height);
        notes.Record(null);
    }
}
