using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// A target that keeps the pixels of the last frame drawn into it. Each frame is first only noted, then compared with the
/// last, and only the pixels that differ are drawn again, over the kept ones: the result is the whole frame, pixel for pixel.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    /// <summary>Drawing this share of the frame aside and copying it costs more than drawing the frame whole.</summary>
    const double MostAsideShare = 0.75;

    readonly TrackedCanvas drawing = new(null!);
    readonly Damage damage = new();
    readonly List<Pass> passes = [];

    /// <summary>Each damaged area within the frame, and the pass that draws it.</summary>
    readonly List<(SKRectI Area, int Pass)> areas = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    SKNoDrawCanvas? blank;
    TrackedCanvas? notes;
    List<DrawnItem> last = [], now = [];

    SKSizeI size;
    bool lost = true;

    SKSurface? aside;
    SKBitmap? asidePixels;
    SKImage? asideImage;
    nint asideContext;
    SKSizeI asideSize;

    /// <summary>
    /// The rectangles that the last <see cref="Draw"/> brought to the present frame, in the frame's pixels. Each is
    /// drawn with a clip that is a rectangle: Skia blends the pixels of a clip of any other shape in a way that differs in
    /// the last bit.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => damage.Rectangles;

    /// <summary>The kept pixels are gone, as when the target is new: the next frame is drawn whole.</summary>
    public void Lose() => lost = true;

    /// <summary>
    /// Brings what the canvas holds, the last frame this drew there, to the present frame of this many pixels. False when
    /// nothing changed, so that nothing was drawn.
    /// </summary>
    /// <param name="canvas">
    /// Its origin is the frame's corner, and its device's too: every drawing then meets the matrix that it met when noted,
    /// to the last bit, and so finds the same pixels kept of it.
    /// </param>
    public bool Draw(SKCanvas canvas, SKSizeI frame)
    {
        Note(frame);
        damage.Clear();
        if (lost)
            damage.Add(SKRectI.Create(frame));
        else
            damage.Between(last, now);

        bool drew = damage.Rectangles.Count > 0;
        if (lost || drew && !DrawPasses(canvas, frame))
            DrawWhole(canvas, frame);

        (last, now, lost) = (now, last, false);
        return drew;
    }

    public void Dispose()
    {
        blank?.Dispose();
        ForgetAside();
        copy.Dispose();
    }

    void Note(SKSizeI wanted)
    {
        if (notes is null || wanted != size)
        {
            blank?.Dispose();
            blank = new SKNoDrawCanvas(wanted.Width, wanted.Height);
            notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance) };
            drawing.Layers = notes.Layers;
            (size, lost) = (wanted, true);
        }

        Renderer.Note(notes, now, wanted.Width, wanted.Height);
    }

    void DrawWhole(SKCanvas canvas, SKSizeI frame)
    {
        drawing.Skia = canvas;
        Renderer.Draw(drawing, frame.Width, frame.Height);
    }

    /// <summary>
    /// Draws each damaged area clipped to it, or, where drawings that meet it must be drawn whole, draws their reach aside
    /// and copies only the area. False if that would cost more than drawing the frame whole, which is then left to do.
    /// </summary>
    bool DrawPasses(SKCanvas canvas, SKSizeI frame)
    {
        Plan(SKRectI.Create(frame));

        long drawn = 0, drawnAside = 0;
        foreach (Pass pass in passes)
        {
            drawn += Size(pass.Reach);
            drawnAside += pass.Aside ? Size(pass.Reach) : 0;
        }

        // Passes that together draw as much as the frame cost more than drawing it whole, once.
        long whole = (long)frame.Width * frame.Height;
        if (drawn >= whole || drawnAside > MostAsideShare * whole || drawnAside > 0 && Aside(canvas, frame) is null)
            return false;

        for (int i = 0; i < passes.Count; i++)
        {
            Pass pass = passes[i];
            SKCanvas target = pass.Aside ? aside!.Canvas : canvas;
            drawing.Skia = target;
            drawing.Wanted = pass.Aside ? Copied(i) : null;
            int saved = target.Save();
            target.ClipRect(pass.Reach);
            Renderer.Draw(drawing, frame.Width, frame.Height);
            target.RestoreToCount(saved);
            drawing.Wanted = null;
            if (pass.Aside)
                CopyAside(canvas, i);
        }

        return true;
    }

    /// <summary>
    /// Gathers the damaged areas into passes. An area's reach takes in every drawing that must be drawn whole and every
    /// see-through layer that meets it, so that each is drawn and placed as in a whole frame; areas whose reaches overlap
    /// are drawn in one pass, over the reaches together. A reach that holds more than its areas is drawn aside, unless
    /// drawing a little more of the frame in place, up to where nothing more is cut, costs less than that and the copying.
    /// </summary>
    void Plan(SKRectI frame)
    {
        passes.Clear();
        areas.Clear();
        foreach (SKRectI damaged in damage.Rectangles)
        {
            SKRectI area = SKRectI.Intersect(damaged, frame);
            if (area.IsEmpty)
                continue;

            var pass = new Pass(SKRectI.Intersect(Damage.Reach(area, now, notes!.Layers!.Values), frame), Aside: false);
            areas.Add((area, passes.Count));
            for (int i = passes.Count - 1; i >= 0; i--)
            {
                if (!passes[i].Reach.IntersectsWith(pass.Reach))
                    continue;

                pass = new Pass(SKRectI.Union(pass.Reach, passes[i].Reach), Aside: true);
                Forget(i, into: passes.Count - 1);
                i = passes.Count;
            }

            passes.Add(pass.Aside || pass.Reach == area ? pass : pass with { Aside = true });
        }

        DrawInPlace(frame);
    }

    /// <summary>
    /// Turns each pass drawn aside into one drawn in place wherever that costs less: as large as it must grow so that it
    /// cuts nothing that must be drawn whole, against its reach drawn aside and its areas copied. Those in place that come
    /// to overlap are drawn as one.
    /// </summary>
    void DrawInPlace(SKRectI frame)
    {
        for (int i = 0; i < passes.Count; i++)
        {
            if (!passes[i].Aside)
                continue;

            long copied = 0;
            foreach ((SKRectI area, int of) in areas)
                copied += of == i ? Size(area) : 0;

            SKRectI closed = Damage.Closed(passes[i].Reach, now, notes!.Layers!.Values, frame);
            if (Size(closed) <= Size(passes[i].Reach) + copied)
                passes[i] = new Pass(closed, Aside: false);
        }

        for (int i = passes.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                if (passes[i].Aside || passes[j].Aside || !passes[i].Reach.IntersectsWith(passes[j].Reach))
                    continue;

                passes[j] = new Pass(Damage.Closed(SKRectI.Union(passes[i].Reach, passes[j].Reach), now, notes!.Layers!.Values, frame), Aside: false);
                Forget(i, into: j);
                i = passes.Count;
                break;
            }
        }
    }

    /// <summary>Takes a pass out of the list, its areas going to the one at the given place once it is out.</summary>
    void Forget(int pass, int into)
    {
        passes.RemoveAt(pass);
        for (int k = 0; k < areas.Count; k++)
        {
            if (areas[k].Pass == pass)
                areas[k] = (areas[k].Area, into);
            else if (areas[k].Pass > pass)
                areas[k] = (areas[k].Area, areas[k].Pass - 1);
        }
    }

    static long Size(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>What is copied of a pass drawn aside: only drawings that touch it need be drawn there.</summary>
    SKRectI Copied(int pass)
    {
        SKRectI copied = SKRectI.Empty;
        foreach ((SKRectI area, int of) in areas)
        {
            if (of == pass)
                copied = copied.IsEmpty ? area : SKRectI.Union(copied, area);
        }

        return copied;
    }

    /// <summary>Copies the areas of a pass, as drawn aside, into the canvas.</summary>
    void CopyAside(SKCanvas canvas, int pass)
    {
        foreach ((SKRectI area, int of) in areas)
        {
            if (of != pass)
                continue;

            if (asideImage is not null)
            {
                canvas.DrawImage(asideImage, area, area, exact, copy);
                continue;
            }

            using SKImage part = aside!.Snapshot(area);
            canvas.DrawImage(part, area.Left, area.Top, exact, copy);
        }
    }

    /// <summary>
    /// A surface like the canvas's, as large as the frame, for drawing what is only partly copied. On the processor its
    /// pixels are also an image, so that copying from it copies only the areas.
    /// </summary>
    SKSurface? Aside(SKCanvas canvas, SKSizeI wanted)
    {
        nint context = canvas.Context?.Handle ?? 0;
        if (aside is not null && asideContext == context && asideSize == wanted)
            return aside;

        ForgetAside();
        (asideContext, asideSize) = (context, wanted);
        if (canvas.Context is { } gpu)
        {
            aside = SKSurface.Create(gpu, budgeted: true, new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return aside;
        }

        asidePixels = new SKBitmap(new SKImageInfo(wanted.Width, wanted.Height));
        aside = SKSurface.Create(asidePixels.Info, asidePixels.GetPixels(), asidePixels.RowBytes);
        asideImage = SKImage.FromPixels(asidePixels.PeekPixels());
        return aside;
    }

    void ForgetAside()
    {
        asideImage?.Dispose();
        aside?.Dispose();
        asidePixels?.Dispose();
        (asideImage, aside, asidePixels) = (null, null, null);
    }

    /// <param name="Reach">The pixels drawn, in the frame's.</param>
    /// <param name="Aside">
    /// Drawn aside, and only its areas copied, since the reach is more than the one area it is for.
    /// </param>
    readonly record struct Pass(SKRectI Reach, bool Aside);
}
