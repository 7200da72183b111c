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
    /// The pixels of an area as they stand beneath drawings that keep changing there, drawn once as any pass draws, so that
    /// a change there is drawn as a copy of them and the drawings over them alone.
    /// </summary>
    SKSurface? backdrop;
    SKBitmap? backdropPixels;

    /// <summary>On the processor, the backdrop's pixels as an image, so that copying from it copies only the area.</summary>
    SKImage? backdropPixelsImage;

    /// <summary>What a change is copied from while a backdrop is held; null while none is.</summary>
    SKImage? backdropImage;
    nint backdropContext;
    SKSizeI backdropSize;
    SKRectI backdropArea;

    /// <summary>The drawings beneath that meet the area, in order: while a frame has these there, the kept pixels hold.</summary>
    readonly List<DrawnItem> beneath = [];

    /// <summary>Where in the frame the drawings over the backdrop begin, or -1 while the frame is drawn without it.</summary>
    int over = -1;

    /// <summary>The places of the frame's layers; of those that begin over the backdrop or later; of those that end before a change.</summary>
    readonly List<SKRectI> layersAll = [], layersOver = [], layersBeneath = [];
    static readonly List<SKRectI> none = [];

    /// <summary>What the last frame that changed brought over: a change in the same place again is one that keeps changing.</summary>
    readonly List<SKRectI> changedBefore = [];

    /// <summary>
    /// Frames that changed, and how many were drawn over the backdrop. One that holds for only a few is not worth its pass, so
    /// after each such the next waits twice as many frames, up to a limit.
    /// </summary>
    int changes, uses, calmUntil, backoff = 1;
    const int FewUses = 4;

    /// <summary>The least room, in pixels, that a backdrop leaves round the change it is made for.</summary>
    const int Room = 16;
    const int LongestBackoff = 64;

    /// <summary>
    /// A backdrop drawn as an image pays for a small change beneath which much must be drawn whole; a change over more of the
    /// frame than this, such as balls running over the table, seldom stays within one, and is drawn as any other. One the
    /// target copies pays for any change over drawings that stay put.
    /// </summary>
    const double MostBackdropShare = 0.25;

    /// <summary>
    /// The rectangles that the last <see cref="Draw"/> brought to the present frame, in the frame's pixels. Each is
    /// drawn with a clip that is a rectangle: Skia blends the pixels of a clip of any other shape in a way that differs in
    /// the last bit.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => damage.Rectangles;

    /// <summary>The target's own copy of a backdrop into it, where it has one; without it the backdrop is drawn as an image.</summary>
    public IBackdropCopier? Copier { get; init; }

    /// <summary>How many pixels the last <see cref="Draw"/> drew, counting each pass over its reach.</summary>
    internal long Drawn { get; private set; }

    /// <summary>Whether a surface for drawing aside or for a backdrop is held for the frames to come.</summary>
    internal bool HoldsSurfaces => aside is not null || backdrop is not null;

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
        Note(frame, canvas.Context is not null);
        damage.Clear();
        if (lost)
        {
            damage.Add(SKRectI.Create(frame));
            ForgetBackdrop();
        }
        else
            damage.Between(last, now);

        bool drew = damage.Rectangles.Count > 0;
        changes += drew ? 1 : 0;
        Drawn = 0;
        if (lost || drew && !DrawPasses(canvas, frame))
            DrawWhole(canvas, frame);

        if (drew)
        {
            changedBefore.Clear();
            changedBefore.AddRange(damage.Rectangles);
        }

        (last, now, lost) = (now, last, false);
        return drew;
    }

    public void Dispose()
    {
        blank?.Dispose();
        ForgetAside();
        ForgetBackdropSurface();
        copy.Dispose();
    }

    void Note(SKSizeI wanted, bool onGraphicsCard)
    {
        if (notes is null || wanted != size)
        {
            blank?.Dispose();
            blank = new SKNoDrawCanvas(wanted.Width, wanted.Height);
            notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance), LayerSpans = [] };
            drawing.Layers = notes.Layers;
            (size, lost) = (wanted, true);

            // Made at the size before, they are not drawn into again, and until a frame of this size needed its own they
            // held a frame or two of pixels of no size shown.
            ForgetAside();
            ForgetBackdropSurface();
        }

        notes.NotesForGraphicsCard = onGraphicsCard;
        Renderer.Note(notes, now, wanted.Width, wanted.Height);
    }

    void DrawWhole(SKCanvas canvas, SKSizeI frame)
    {
        drawing.Skia = canvas;
        Renderer.Draw(drawing, frame.Width, frame.Height);
        Drawn += Size(SKRectI.Create(frame));
    }

    /// <summary>
    /// Draws each damaged area clipped to it, or, where drawings that meet it must be drawn whole, draws their reach aside
    /// and copies only the area. False if that would cost more than drawing the frame whole, which is then left to do.
    /// </summary>
    bool DrawPasses(SKCanvas canvas, SKSizeI frame)
    {
        var bounds = SKRectI.Create(frame);
        layersAll.Clear();
        layersAll.AddRange(notes!.Layers!.Values);
        over = Over(canvas, bounds);
        if (!Plan(bounds))
        {
            // A change beyond a backdrop that served: one made for this change may serve the next ones.
            bool served = uses > 0;
            DropBackdrop();
            over = served ? MakeBackdrop(canvas, bounds) : -1;
            if (over < 0 || !Plan(bounds))
            {
                over = -1;
                Plan(bounds);
            }
        }

        long drawn = 0, drawnAside = 0;
        bool overBackdrop = false;
        foreach (Pass pass in passes)
        {
            drawn += Size(pass.Reach);
            drawnAside += pass.Aside ? Size(pass.Reach) : 0;
            overBackdrop |= pass.Over;
        }

        uses += overBackdrop ? 1 : 0;

        // Passes that together draw as much as the frame cost more than drawing it whole, once, unless they leave out what
        // lies beneath the backdrop.
        long whole = (long)frame.Width * frame.Height;
        if (drawn >= whole && !overBackdrop || drawnAside > MostAsideShare * whole || drawnAside > 0 && Aside(canvas, frame) is null)
            return false;

        for (int i = 0; i < passes.Count; i++)
        {
            Pass pass = passes[i];
            SKCanvas target = pass.Aside ? aside!.Canvas : canvas;
            drawing.Skia = target;
            drawing.Wanted = pass.Aside ? Copied(i) : null;
            int saved = target.Save();
            target.ClipRect(pass.Reach);
            bool reached = true;
            if (pass.Over)
                reached = DrawOverBackdrop(target, pass.Reach, frame);
            else
                Renderer.Draw(drawing, frame.Width, frame.Height);

            target.RestoreToCount(saved);
            drawing.Wanted = null;
            Drawn += Size(pass.Reach);

            // The frame is then drawn whole, over whatever the passes drew.
            if (!reached)
            {
                DropBackdrop();
                return false;
            }

            if (pass.Aside)
                CopyAside(canvas, i);
        }

        return true;
    }

    /// <summary>
    /// Copies the backdrop into the clipped target and draws over it only the drawings from the first over it on. False if
    /// that drawing was never reached, so that what was drawn is not the frame's.
    /// </summary>
    bool DrawOverBackdrop(SKCanvas target, SKRectI reach, SKSizeI frame)
    {
        if (Copier?.Copy(backdrop!, target, reach) != true)
            target.DrawImage(backdropImage!, reach, reach, exact, copy);

        return DrawMarked(over, from: true, frame);
    }

    /// <summary>
    /// Draws the frame's drawings from the one at this place on, or only those before it. False if that drawing was never
    /// reached, so that what was drawn is not what was meant.
    /// </summary>
    bool DrawMarked(int at, bool from, SKSizeI frame)
    {
        bool any = at < now.Count;
        drawing.Mark(any ? now[at].Key : null, any ? now[at].Bounds : default, from);
        Renderer.Draw(drawing, frame.Width, frame.Height);
        bool met = drawing.MetMark || !any;
        drawing.Unmark();
        return met;
    }

    /// <summary>
    /// Where the drawings over the kept backdrop begin in this frame, once it holds for it, or over one made now for a change
    /// that keeps coming back to a place beneath which nothing else changes; -1 for none.
    /// </summary>
    int Over(SKCanvas canvas, SKRectI frame)
    {
        if (backdropImage is not null && backdropContext != (canvas.Context?.Handle ?? 0))
            ForgetBackdrop();

        if (backdropImage is null)
            return MakeBackdrop(canvas, frame);

        int at = Beneath();
        if (at < 0 || changes >= calmUntil && Deeper(at, frame))
        {
            DropBackdrop();
            return MakeBackdrop(canvas, frame);
        }

        return Splits(at) ? at : -1;
    }

    /// <summary>
    /// Whether a change first meets drawings over the backdrop that did not change, which drawn over it would take in more than
    /// the change: kept pixels from beneath the change itself would spare those.
    /// </summary>
    bool Deeper(int at, SKRectI frame)
    {
        foreach (SKRectI damaged in damage.Rectangles)
        {
            SKRectI area = SKRectI.Intersect(damaged, frame);
            if (area.IntersectsWith(backdropArea) && FirstChange(area) > at && ReachWithin(frame, area, none, at) != area)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Where the drawings that meet the backdrop's area stop being the ones beneath it, or -1 if those are not all there as
    /// they were.
    /// </summary>
    int Beneath()
    {
        int matched = 0;
        for (int i = 0; i < now.Count; i++)
        {
            if (!now[i].Bounds.IntersectsWith(backdropArea))
                continue;

            if (matched == beneath.Count)
                return i;

            if (now[i] != beneath[matched++])
                return -1;
        }

        return matched == beneath.Count ? now.Count : -1;
    }

    /// <summary>
    /// Whether the frame can be parted before this drawing: no layer is open across it, and the drawing, if any, lies in none
    /// and is the only one of its digest, so that it is found again when drawn. Gathers the places of the layers after it.
    /// </summary>
    bool Splits(int at)
    {
        layersOver.Clear();
        foreach ((int start, int end, object owner) in notes!.LayerSpans!)
        {
            if (start <= at && at < end)
                return false;

            if (start >= at)
                layersOver.Add(notes.Layers![owner]);
        }

        if (at == now.Count)
            return true;

        ulong key = now[at].Key;
        for (int i = 0; i < now.Count; i++)
        {
            if (i != at && now[i].Key == key)
                return false;
        }

        return true;
    }

    /// <summary>
    /// For a change in a place that changed in the last frame drawn too, keeps the pixels as they stand just before its first
    /// changed drawing, over the reach of every drawing beneath that must be drawn whole, where drawing that reach for each
    /// change would take in more than the change. Of several such changes, the one whose pass they spare the most pixels.
    /// Gives where the drawings over them begin, or -1.
    /// </summary>
    int MakeBackdrop(SKCanvas canvas, SKRectI frame)
    {
        // Copied by the target's own copy, kept pixels pay wherever drawings lie beneath a change, however large; drawn as an
        // image, only where they spare a pass a larger reach.
        bool copied = Copier?.CopiesInto(canvas) == true;
        if (changes < calmUntil || !copied && damage.Pixels > MostBackdropShare * Size(frame))
            return -1;

        (SKRectI Kept, SKRectI Drawn, int At, long Spared) best = (default, default, -1, 0);
        foreach (SKRectI damaged in damage.Rectangles)
        {
            SKRectI area = SKRectI.Intersect(damaged, frame);
            SKRectI reach = ReachWithin(frame, area, layersAll);
            if (area.IsEmpty || !ChangedBefore(area) || reach == area && !copied)
                continue;

            int first = FirstChange(area);
            if (first == 0)
                continue;

            // Each layer beneath lies wholly before the first change, or the split is refused below.
            layersBeneath.Clear();
            foreach ((int start, int end, object owner) in notes!.LayerSpans!)
            {
                if (end <= first)
                    layersBeneath.Add(notes.Layers![owner]);
            }

            // The pixels kept take in what a pass over the change draws of the drawings over them, with room for the change to
            // move or grow; they are drawn over the reach of what must be drawn whole there, as a pass aside is, so that only
            // they are as in a whole frame.
            SKRectI kept = ReachWithin(frame, area, none, first);
            int room = RoomRound(area);
            kept = SKRectI.Intersect(SKRectI.Inflate(kept, room, room), frame);
            SKRectI drawn = ReachWithin(frame, kept, layersBeneath, end: first);
            int at = first;
            while (at < now.Count && !now[at].Bounds.IntersectsWith(kept))
                at++;

            // What lies beneath elsewhere in the area changed too, so that the pixels would not be kept for long; or, drawn as an
            // image, what must be drawn whole over the change reaches as far without them.
            if (FirstChange(kept) < at || !copied && (kept == area || Size(ReachWithin(frame, area, none, at)) >= Size(reach)))
                continue;

            if (!Splits(at))
                continue;

            // Pixels kept that the change's own pass could not be drawn over would cost their drawing for nothing.
            SKRectI reachOver = ReachWithin(frame, area, layersOver, at);
            if (!kept.Contains(reachOver))
                continue;

            long spared = Size(reach) - Size(reachOver);
            if (best.At < 0 || spared > best.Spared)
                best = (kept, drawn, at, spared);
        }

        return best.At >= 0 ? DrawBackdrop(canvas, frame, best.Kept, best.Drawn, best.At) : -1;
    }

    /// <summary>
    /// Keeps the pixels of an area as they stand before this drawing, drawn over the reach given. Gives where the drawings
    /// over them begin, or -1.
    /// </summary>
    int DrawBackdrop(SKCanvas canvas, SKRectI frame, SKRectI kept, SKRectI drawn, int at)
    {
        // The layers over it, which the changes looked at after this one gathered over their own.
        Splits(at);
        if (BackdropSurface(canvas, new SKSizeI(frame.Width, frame.Height)) is not { } surface)
            return -1;

        // As in a pass aside, only what meets the pixels kept is drawn.
        (drawing.Skia, drawing.Wanted) = (surface.Canvas, kept);
        int saved = surface.Canvas.Save();
        surface.Canvas.ClipRect(drawn);
        bool met = DrawMarked(at, from: false, frame.Size);
        drawing.Wanted = null;
        surface.Canvas.RestoreToCount(saved);
        Drawn += Size(drawn);
        if (!met)
        {
            ForgetBackdrop();
            return -1;
        }

        (backdropArea, uses) = (kept, 0);
        beneath.Clear();
        for (int i = 0; i < at; i++)
        {
            if (now[i].Bounds.IntersectsWith(kept))
                beneath.Add(now[i]);
        }

        backdropImage = backdropPixelsImage ?? surface.Snapshot();
        return at;
    }

    /// <summary>
    /// Whether the area lies within a place that changed in the last frame drawn too, give or take the room a backdrop leaves
    /// round it. A change that only meets the last one has moved on, as a shot's first frame moves on from the aim, and would
    /// leave a backdrop made for it in the next frame: its making then costs a pass over all that lies beneath, for nothing.
    /// </summary>
    bool ChangedBefore(SKRectI area)
    {
        int room = RoomRound(area);
        foreach (SKRectI changed in changedBefore)
        {
            if (SKRectI.Inflate(changed, room, room).Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>The room a backdrop leaves round a change for it to move or grow, in pixels.</summary>
    static int RoomRound(SKRectI area) => Math.Max(Room, Math.Max(area.Width, area.Height) / 4);

    /// <summary>The first drawing that meets the area and is not as in the last frame, in order; the count if none.</summary>
    int FirstChange(SKRectI area)
    {
        int j = 0;
        for (int i = 0; i < now.Count; i++)
        {
            if (!now[i].Bounds.IntersectsWith(area))
                continue;

            while (j < last.Count && !last[j].Bounds.IntersectsWith(area))
                j++;

            if (j == last.Count || last[j++] != now[i])
                return i;
        }

        return now.Count;
    }

    /// <summary>
    /// A surface like <see cref="Aside"/> for the backdrop, the one last made while the context and size hold: a change that
    /// leaves a backdrop is soon followed by another, and making a surface as large as the frame for each costs more than the
    /// pixels drawn into it.
    /// </summary>
    SKSurface? BackdropSurface(SKCanvas canvas, SKSizeI wanted)
    {
        ForgetBackdrop();
        nint context = canvas.Context?.Handle ?? 0;
        if (backdrop is not null && backdropContext == context && backdropSize == wanted)
            return backdrop;

        ForgetBackdropSurface();
        (backdropContext, backdropSize) = (context, wanted);
        var info = new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (Copier?.Backdrop(canvas, wanted) is { } copied)
            return backdrop = copied;

        if (canvas.Context is { } gpu)
            return backdrop = SKSurface.Create(gpu, budgeted: true, info);

        backdropPixels = new SKBitmap(new SKImageInfo(wanted.Width, wanted.Height));
        backdrop = SKSurface.Create(backdropPixels.Info, backdropPixels.GetPixels(), backdropPixels.RowBytes);
        backdropPixelsImage = SKImage.FromPixels(backdropPixels.PeekPixels());
        return backdrop;
    }

    /// <summary>Forgets a backdrop that no longer holds, and waits longer before the next if it held for only a few frames.</summary>
    void DropBackdrop()
    {
        (calmUntil, backoff) = uses < FewUses ? (changes + backoff, Math.Min(2 * backoff, LongestBackoff)) : (changes, 1);
        ForgetBackdrop();
    }

    /// <summary>Holds no backdrop, keeping the surface for the next.</summary>
    void ForgetBackdrop()
    {
        if (backdropImage != backdropPixelsImage)
            backdropImage?.Dispose();

        (backdropImage, over) = (null, -1);
        beneath.Clear();
    }

    void ForgetBackdropSurface()
    {
        ForgetBackdrop();
        backdropPixelsImage?.Dispose();
        if (backdrop is not null && Copier is not null)
            Copier.Release(backdrop);
        else
            backdrop?.Dispose();

        backdropPixels?.Dispose();
        (backdropPixelsImage, backdrop, backdropPixels) = (null, null, null);
    }

    /// <summary>
    /// Gathers the damaged areas into passes. An area's reach takes in every drawing that must be drawn whole and every
    /// see-through layer that meets it, so that each is drawn and placed as in a whole frame; areas whose reaches overlap
    /// are drawn in one pass, over the reaches together, unless that draws more than the two apart. A reach that holds more
    /// than its areas is drawn aside, unless drawing a little more of the frame in place, up to where nothing more is cut,
    /// costs less than that and the copying. An area whose reach over the backdrop lies within it is drawn over it, any
    /// other from the first drawing on; false if a backdrop is held and no area is.
    /// </summary>
    /// <remarks>
    /// Passes apart may overlap: each draws every drawing from the first within its reach, or over the backdrop that holds
    /// the pixels beneath, so what it brings over is as in a whole frame whatever another drew there before it, and no two
    /// bring over the same area.
    /// </remarks>
    bool Plan(SKRectI frame)
    {
        passes.Clear();
        areas.Clear();
        bool served = over < 0;
        foreach (SKRectI damaged in damage.Rectangles)
        {
            SKRectI area = SKRectI.Intersect(damaged, frame);
            if (area.IsEmpty)
                continue;

            Pass pass = PassFor(area, frame);
            served |= pass.Over;
            areas.Add((area, passes.Count));
            for (int i = passes.Count - 1; i >= 0; i--)
            {
                SKRectI both = SKRectI.Union(pass.Reach, passes[i].Reach);
                if (passes[i].Over != pass.Over || !passes[i].Reach.IntersectsWith(pass.Reach) || Size(both) > Size(pass.Reach) + Size(passes[i].Reach))
                    continue;

                pass = pass with { Reach = both, Aside = true };
                Forget(i, into: passes.Count - 1);
                i = passes.Count;
            }

            passes.Add(pass.Aside || pass.Reach == area ? pass : pass with { Aside = true });
        }

        if (!served)
            return false;

        DrawInPlace(frame);
        return true;
    }

    /// <summary>The pass for an area: over the backdrop where what it must draw over it lies within it.</summary>
    Pass PassFor(SKRectI area, SKRectI frame)
    {
        if (over >= 0)
        {
            SKRectI reach = ReachWithin(frame, area, layersOver, over);
            if (backdropArea.Contains(reach))
                return new Pass(reach, Aside: false, Over: true);
        }

        return new Pass(ReachWithin(frame, area, layersAll), Aside: false);
    }

    /// <summary>The reach of an area in this frame's drawings, as <see cref="Damage.Reach"/> gives it, within the frame.</summary>
    SKRectI ReachWithin(SKRectI frame, SKRectI area, List<SKRectI> layers, int from = 0, int end = int.MaxValue) =>
        SKRectI.Intersect(Damage.Reach(area, now, layers, from, end), frame);

    /// <summary>The first drawing a pass draws: the first over the backdrop, when drawn over it.</summary>
    int From(Pass pass) => pass.Over ? over : 0;

    /// <summary>The places of the layers a pass draws.</summary>
    List<SKRectI> Layers(Pass pass) => pass.Over ? layersOver : layersAll;

    /// <summary>A pass drawn over the backdrop must lie within it.</summary>
    bool Holds(Pass pass, SKRectI reach) => !pass.Over || backdropArea.Contains(reach);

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

            Pass pass = passes[i];
            SKRectI closed = Damage.Closed(pass.Reach, now, Layers(pass), frame, From(pass));
            if (Size(closed) <= Size(pass.Reach) + copied && Holds(pass, closed))
                passes[i] = pass with { Reach = closed, Aside = false };
        }

        for (int i = passes.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                Pass pass = passes[j];
                if (passes[i].Aside || pass.Aside || passes[i].Over != pass.Over || !passes[i].Reach.IntersectsWith(pass.Reach))
                    continue;

                // Each is drawn whole in place, so drawn one after the other they still give the frame.
                SKRectI closed = Damage.Closed(SKRectI.Union(passes[i].Reach, pass.Reach), now, Layers(pass), frame, From(pass));
                if (!Holds(pass, closed))
                    continue;

                passes[j] = pass with { Reach = closed };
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

    /// <summary>
    /// Copies the areas of a pass, as drawn aside, into the canvas. On the GPU they are copied from the surface's own texture:
    /// a copy of each area was a texture of its own in every frame, and Skia kept those in its cache until it was full.
    /// </summary>
    void CopyAside(SKCanvas canvas, int pass)
    {
        // Let go of before the surface is drawn into again, so that Skia need not copy the whole of it then.
        using SKImage? drawn = asideImage is null ? aside!.Snapshot() : null;
        SKImage from = asideImage ?? drawn!;
        foreach ((SKRectI area, int of) in areas)
        {
            if (of == pass)
                canvas.DrawImage(from, area, area, exact, copy);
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
    /// <param name="Over">Drawn over the backdrop, from the first drawing over it on.</param>
    readonly record struct Pass(SKRectI Reach, bool Aside, bool Over = false);
}
