using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// The canvas that nodes draw on. It passes every call to a Skia canvas and, while it keeps a record, notes for each
/// drawing the device pixels it can touch and a digest of everything those pixels depend on: the drawing and its paint,
/// the matrix and the clips in force. Two frames whose records agree on a pixel's drawings have that pixel alike.
/// </summary>
public sealed class TrackedCanvas
{
    /// <summary>Smoothed edges reach into the pixel beyond the geometry.</summary>
    const int FringePixels = 4;

    /// <summary>In device pixels, well within the largest glyphs that Skia draws from masks (256).</summary>
    const float LargestMaskedText = 128;

    readonly List<ulong> clipKeys = [];

    /// <summary>For each saved state that is a layer, its owner and where in the record its drawings begin.</summary>
    readonly List<(object? Owner, int Start)> layerStarts = [];

    /// <summary>For each saved state, the matrix to set again once it is restored, or null to keep Skia's.</summary>
    readonly List<SKMatrix?> matrices = [];

    /// <summary>Shared by every canvas, so that a drawing noted on one is known by the same digest when drawn on another.</summary>
    static readonly ConditionalWeakTable<object, StrongBox<ulong>> ids = [];
    static long lastId;
    readonly SKPaint layerPaint = new();

    /// <summary>The corners of an outline on the canvas, by their count, filled afresh for each drawing.</summary>
    readonly Dictionary<int, SKPoint[]> outlineCorners = [];
    ulong clipKey;

    /// <summary>The digest of the drawing that parts what is left out of a pass from what is drawn, and the pixels it touches.</summary>
    ulong? mark;
    SKRectI markBounds;

    /// <summary>Marking: only the drawings from the mark on are drawn, or only those before it.</summary>
    bool marking, fromMark;

    /// <summary>The drawing being passed on is cut to the wanted pixels, in a saved state of its own.</summary>
    bool cut;
    List<DrawnItem>? record;
    SKMatrix frameMatrix = SKMatrix.Identity;

    /// <summary>The device's pixels, all there are.</summary>
    SKRectI device;

    internal TrackedCanvas(SKCanvas canvas) => Skia = canvas;

    /// <summary>The canvas drawn on. Only for what this one cannot pass on.</summary>
    internal SKCanvas Skia { get; set; }

    /// <summary>The painter whose shared paint is known without asking Skia what it holds.</summary>
    internal Painter? Painter { get; set; }

    public bool IsClipEmpty => Skia.IsClipEmpty;

    /// <summary>
    /// Where each layer of the frame is placed, in the frame's pixels, by its owner. While the canvas keeps a record it
    /// notes each layer's place there, the pixels its drawings can touch; while it draws it places each layer found there
    /// just so, whatever the clip, so that a layer comes out alike in a frame drawn whole and in a part of one drawn again.
    /// </summary>
    internal Dictionary<object, SKRectI>? Layers { get; set; }

    /// <summary>
    /// While a part of a frame is drawn aside to be copied from, the pixels that will be copied: a drawing, or a layer placed,
    /// that touches none of them is left out, since it cannot change them.
    /// </summary>
    internal SKRectI? Wanted { get; set; }

    /// <summary>
    /// Where each layer's drawings begin and end in the record, and its owner, noted as the layer is restored; while marked
    /// from a drawing on, none may be open across it.
    /// </summary>
    internal List<(int Start, int End, object Owner)>? LayerSpans { get; set; }

    /// <summary>The drawing given as the mark was met since marking began.</summary>
    internal bool MetMark { get; private set; }

    /// <summary>
    /// While set, each drawing is noted as any other but not passed on: what is drawn over it paints every pixel it touches in
    /// opaque colour. So the frame comes out alike and is noted alike whether it is hidden or not.
    /// </summary>
    public bool Hidden { get; private set; }

    /// <summary>Hides the drawings made until the scope ends, if <paramref name="hidden"/>; a drawing that throws still ends it.</summary>
    public HiddenScope Hide(bool hidden)
    {
        var scope = new HiddenScope(this, Hidden);
        Hidden = hidden;
        return scope;
    }

    public readonly struct HiddenScope(TrackedCanvas canvas, bool before) : IDisposable
    {
        public void Dispose() => canvas.Hidden = before;
    }

    /// <summary>Each drawing is looked at before it is passed on: noted, or left out if it is hidden, touches none of the wanted pixels or lies on the wrong side of the mark.</summary>
    bool Looks => record is not null || Wanted is not null || marking || Hidden;

    /// <summary>Whether drawings are passed on here, as against the mark: always when not marking.</summary>
    bool OnDrawnSide => !marking || fromMark == MetMark;

    /// <summary>
    /// From now on only the drawings from the one of this digest on are drawn (<paramref name="from"/>), or only those before
    /// it; a null digest is never met. Every drawing and layer on the other side is left out. The digest is the one the
    /// drawing was noted with, so it must be one no other drawing of the frame has, outside any layer. Until it is met, a
    /// part whose pixels meet the given ones is not turned away, so that the drawing is reached wherever the clip lies.
    /// </summary>
    internal void Mark(ulong? digest, SKRectI bounds, bool from)
    {
        (mark, markBounds, marking, fromMark) = (digest, bounds, true, from);
        MetMark = false;
        clipKey = 0;
    }

    internal void Unmark() => (marking, mark) = (false, null);

    /// <summary>Notes every drawing from now on in this list, or in none.</summary>
    internal void Record(List<DrawnItem>? items)
    {
        record = items;
        if (items is not null)
            LayerSpans?.Clear();

        clipKeys.Clear();
        layerStarts.Clear();
        matrices.Clear();
        clipKey = 0;
    }

    /// <summary>A frame begins here: the matrix in force now takes the frame's pixels to the canvas's own.</summary>
    internal void BeginFrame() => (frameMatrix, device) = (Skia.TotalMatrix, Skia.DeviceClipBounds);

    public int Save()
    {
        Push(layer: (null, -1), matrix: null);
        return Skia.Save();
    }

    /// <summary>Draws what follows into a layer of its own, which the matching restore blends in at this opacity.</summary>
    /// <param name="owner">Tells the layer apart from the others of the frame, and so finds its place.</param>
    public int SaveLayer(float opacity, object owner)
    {
        byte alpha = (byte)MathF.Round(Maths.Clamp01(opacity) * byte.MaxValue);
        SKMatrix matrix = Skia.TotalMatrix;
        SKRectI place = default;
        bool placed = record is null && Layers is not null && Layers.TryGetValue(owner, out place);
        if (!OnDrawnSide || placed && Wanted is { } wanted && !place.IntersectsWith(wanted))
        {
            // Nothing within is drawn, and no layer is made and blended for it.
            Push(layer: (owner, -1), matrix: null);
            int saved = Skia.Save();
            Skia.ClipRect(SKRect.Empty);
            return saved;
        }

        Push(layer: (owner, record?.Count ?? -1), matrix: placed ? matrix : null);

        // Every drawing within depends on the strength of the layer, and, once its place is known, on that.
        clipKey = new Digest(4).Add(alpha).Add(clipKey).Value;
        layerPaint.Color = SKColors.White.WithAlpha(alpha);
        if (!placed)
            return Skia.SaveLayer(layerPaint);

        // The place is in the frame's pixels, which the matrix set just for it maps to the canvas's own; the state
        // saved below the layer keeps that matrix, so restoring it sets the group's again.
        Skia.SetMatrix(in frameMatrix);
        int count = Skia.SaveLayer(place, layerPaint);
        Skia.SetMatrix(in matrix);
        return count;
    }

    public void Restore()
    {
        SKMatrix? matrix = null;
        if (clipKeys.Count > 0)
            matrix = Pop(clipKeys.Count - 1);

        Skia.Restore();
        if (matrix is { } set)
            Skia.SetMatrix(in set);
    }

    public void RestoreToCount(int count)
    {
        // Skia counts the state it starts with; the keys hold only the saved ones.
        int kept = Math.Max(0, clipKeys.Count - (Skia.SaveCount - count));
        SKMatrix? matrix = null;
        for (int level = clipKeys.Count - 1; level >= kept; level--)
            matrix = Pop(level);

        Skia.RestoreToCount(count);
        if (matrix is { } set)
            Skia.SetMatrix(in set);
    }

    void Push((object? Owner, int Start) layer, SKMatrix? matrix)
    {
        clipKeys.Add(clipKey);
        layerStarts.Add(layer);
        matrices.Add(matrix);
    }

    /// <summary>
    /// Forgets the last saved state, and notes where the drawings of a layer ended there could reach. Gives the matrix to
    /// set once Skia has restored it.
    /// </summary>
    SKMatrix? Pop(int level)
    {
        clipKey = clipKeys[level];
        (object? owner, int start) = layerStarts[level];
        SKMatrix? matrix = matrices[level];
        clipKeys.RemoveAt(level);
        layerStarts.RemoveAt(level);
        matrices.RemoveAt(level);
        if (owner is null || start < 0 || record is null || Layers is null)
            return matrix;

        LayerSpans?.Add((start, record.Count, owner));

        SKRectI reach = SKRectI.Empty;
        for (int i = start; i < record.Count; i++)
            reach = reach.IsEmpty ? record[i].Bounds : SKRectI.Union(reach, record[i].Bounds);

        // Two layers that cannot be told apart share one place, which holds both.
        if (Layers.TryGetValue(owner, out SKRectI other))
            reach = reach.IsEmpty ? other : other.IsEmpty ? reach : SKRectI.Union(reach, other);

        Layers[owner] = reach;

        // Where a layer lies moves what is drawn into it by the last bit, so its drawings depend on that too.
        for (int i = start; i < record.Count; i++)
            record[i] = record[i] with { Key = new Digest(record[i].Key).Add(reach.Left).Add(reach.Top).Add(reach.Right).Add(reach.Bottom).Value };

        return matrix;
    }

    public void Translate(float dx, float dy) => Skia.Translate(dx, dy);

    public void Translate(SKPoint point) => Skia.Translate(point);

    public void Scale(float scale) => Skia.Scale(scale);

    public void Scale(float x, float y) => Skia.Scale(x, y);

    public void RotateRadians(float radians) => Skia.RotateRadians(radians);

    public void RotateDegrees(float degrees) => Skia.RotateDegrees(degrees);

    public void Concat(in SKMatrix matrix) => Skia.Concat(in matrix);

    /// <summary>True if nothing drawn within the rectangle can be seen: it lies outside the clip, or touches none of the wanted pixels.</summary>
    public bool QuickReject(SKRect rect)
    {
        if (marking)
        {
            if (MetMark && !fromMark)
                return true;

            if (!MetMark && mark is not null && OnDevice(rect).IntersectsWith(markBounds))
                return false;
        }

        if (Skia.QuickReject(rect))
            return true;

        return Wanted is { } wanted && !OnDevice(rect).IntersectsWith(wanted);
    }

    SKRect OnDevice(SKRect rect)
    {
        SKRect device = Skia.TotalMatrix.MapRect(rect);
        device.Inflate(FringePixels, FringePixels);
        return device;
    }

    public SKMatrix TotalMatrix => Skia.TotalMatrix;

    /// <summary>The graphics card's, when drawing on one.</summary>
    public GRRecordingContext? Context => Skia.Context;

    /// <summary>
    /// Whether the frame is drawn on a graphics card, while only noting it too: a drawing that is drawn otherwise there
    /// must be noted as it will be drawn.
    /// </summary>
    public bool OnGraphicsCard => Context is not null || NotesForGraphicsCard;

    /// <summary>The frame this canvas only notes is to be drawn on a graphics card.</summary>
    internal bool NotesForGraphicsCard { get; set; }

    public void ResetMatrix() => Skia.ResetMatrix();

    public void ClipRect(SKRect rect, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = false)
    {
        if (Looks)
            NoteClip(new Digest(1).Add(rect).Add((int)operation).Add(antialias), rect, curved: antialias);

        Skia.ClipRect(rect, operation, antialias);
    }

    public void ClipRoundRect(SKRoundRect rect, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = false)
    {
        if (Looks)
            NoteClip(new Digest(2).Add(rect).Add((int)operation).Add(antialias), rect.Rect, curved: true);

        Skia.ClipRoundRect(rect, operation, antialias);
    }

    public void ClipPath(SKPath path, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = false)
    {
        if (Looks)
            NoteClip(new Digest(3).Add(path).Add((int)path.FillType).Add((int)operation).Add(antialias), path.Bounds, curved: true);

        Skia.ClipPath(path, operation, antialias);
    }

    public void Clear(SKColor color)
    {
        if (Looks && !Note(new Digest(10).Add((uint)color), Skia.DeviceClipBounds, whole: false, cuttable: true))
            return;

        Skia.Clear(color);
        Uncut();
    }

    public void DrawRect(SKRect rect, SKPaint paint)
    {
        if (Looks && !NoteShape(new Digest(11).Add(rect), rect, paint))
            return;

        Skia.DrawRect(rect, paint);
        Uncut();
    }

    public void DrawRect(float x, float y, float width, float height, SKPaint paint) => DrawRect(SKRect.Create(x, y, width, height), paint);

    /// <summary>One without corners is drawn as a plain rectangle, so a clip cuts it as it cuts that.</summary>
    public void DrawRoundRect(SKRoundRect rect, SKPaint paint)
    {
        if (Looks && !NoteShape(new Digest(12).Add(rect), rect.Rect, paint, curved: rect.Type is not (SKRoundRectType.Rect or SKRoundRectType.Empty)))
            return;

        Skia.DrawRoundRect(rect, paint);
        Uncut();
    }

    public void DrawRoundRect(SKRect rect, float rx, float ry, SKPaint paint)
    {
        if (Looks && !NoteShape(new Digest(13).Add(rect).Add(rx).Add(ry), rect, paint, curved: rx > 0 && ry > 0))
            return;

        Skia.DrawRoundRect(rect, rx, ry, paint);
        Uncut();
    }

    public void DrawCircle(SKPoint centre, float radius, SKPaint paint)
    {
        if (Looks && !NoteShape(new Digest(14).Add(centre).Add(radius), new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), paint, curved: true))
            return;

        Skia.DrawCircle(centre, radius, paint);
        Uncut();
    }

    public void DrawLine(SKPoint from, SKPoint to, SKPaint paint)
    {
        var span = new SKRect(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y));
        if (Looks && !NoteShape(new Digest(15).Add(from).Add(to), span, paint, curved: true, stroked: true))
            return;

        Skia.DrawLine(from, to, paint);
        Uncut();
    }

    public void DrawLine(float x0, float y0, float x1, float y1, SKPaint paint) => DrawLine(new SKPoint(x0, y0), new SKPoint(x1, y1), paint);

    public void DrawImage(SKImage image, SKRect dest, SKSamplingOptions sampling, SKPaint? paint = null)
    {
        if (Looks && !NoteShape(new Digest(16).Add(image.UniqueId).Add(dest).Add(sampling), dest, paint, sampled: true))
            return;

        Skia.DrawImage(image, dest, sampling, paint);
        Uncut();
    }

    /// <param name="opaque">The image's own pixels that are wholly opaque, which a copy of it paints over whatever lies beneath.</param>
    public void DrawImage(SKImage image, float x, float y, SKSamplingOptions sampling, SKPaint? paint = null, SKRectI opaque = default)
    {
        var dest = SKRect.Create(x, y, image.Width, image.Height);
        if (Looks)
        {
            Digest digest = new Digest(21).Add(image.UniqueId).Add(dest).Add(sampling);
            if (!(IsCopy(dest, sampling, paint) ? NoteCopy(digest, paint!, dest, opaque) : NoteShape(digest, dest, paint, curved: true, sampled: true)))
                return;
        }

        Skia.DrawImage(image, x, y, sampling, paint);
        Uncut();
    }

    public void DrawImage(SKImage image, SKRect source, SKRect dest, SKSamplingOptions sampling, SKPaint? paint = null)
    {
        if (Looks && !NoteShape(new Digest(17).Add(image.UniqueId).Add(source).Add(dest).Add(sampling), dest, paint, sampled: true))
            return;

        Skia.DrawImage(image, source, dest, sampling, paint);
        Uncut();
    }

    /// <summary>
    /// Draws a picture stretched over the destination, as <see cref="DrawImage(SKImage, SKRect, SKSamplingOptions, SKPaint)"/>
    /// would, but fills only its outline, triangles in the image's pixels outside which it is clear, unless it is turned on the
    /// graphics card. Either way it is noted as touching only its outline, which is all a frame kept between changes redraws.
    /// </summary>
    public void DrawImage(SKImage image, SKRect dest, SKPoint[] outline, SKSamplingOptions sampling, SKPaint paint)
    {
        SKPoint[] corners = outlineCorners.GetValueOrDefault(outline.Length) ?? (outlineCorners[outline.Length] = new SKPoint[outline.Length]);
        float across = dest.Width / image.Width, down = dest.Height / image.Height;
        for (int i = 0; i < outline.Length; i++)
            corners[i] = new SKPoint(dest.Left + outline[i].X * across, dest.Top + outline[i].Y * down);

        if (Looks && !NoteShape(new Digest(22).Add(image.UniqueId).Add(dest).Add(sampling), dest, paint, sampled: true, outline: corners))
            return;

        // A canvas that only notes has nothing to fill.
        if (Skia is SKNoDrawCanvas)
        {
            Uncut();
            return;
        }

        // On the graphics card a turned picture sampled through a shader comes out a step different in a few pixels; drawn
        // over its rectangle it is the same as ever, and changes nothing outside its outline.
        if (Context is not null && Turns(Skia.TotalMatrix))
        {
            Skia.DrawImage(image, dest, sampling, paint);
            Uncut();
            return;
        }

        // The picture is placed by the shader's own matrix, as drawing it over its rectangle places it, so that each pixel
        // within samples it at the same point.
        using SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, SKMatrix.CreateScaleTranslation(across, down, dest.Left, dest.Top));
        using SKVertices shape = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, null);
        SKShader? before = paint.Shader;
        paint.Shader = shader;
        Skia.DrawVertices(shape, SKBlendMode.Modulate, paint);
        paint.Shader = before;
        Uncut();
    }

    public void DrawImageNinePatch(SKImage image, SKRectI centre, SKRect dest, SKFilterMode filter, SKPaint? paint = null)
    {
        if (Looks && !NoteShape(new Digest(18).Add(image.UniqueId).Add(SKRect.Create(centre.Left, centre.Top, centre.Width, centre.Height)).Add(dest).Add((int)filter), dest, paint, sampled: true))
            return;

        Skia.DrawImageNinePatch(image, centre, dest, filter, paint);
        Uncut();
    }

    /// <summary>
    /// Glyphs small enough are drawn from masks put onto whole pixels, which a clip cuts as it cuts a copy; larger ones are
    /// filled as smoothed paths.
    /// </summary>
    /// <param name="size">The font's size, in the canvas's units.</param>
    public void DrawText(SKTextBlob text, float x, float y, SKPaint paint, float size)
    {
        if (Looks)
        {
            SKRect bounds = text.Bounds;
            bounds.Offset(x, y);
            SKMatrix m = Skia.TotalMatrix;
            bool masked = size * MathF.Max(MathF.Abs(m.ScaleX), MathF.Abs(m.ScaleY)) <= LargestMaskedText;
            if (!NoteShape(new Digest(19).Add(IdOf(text)).Add(x).Add(y), bounds, paint, curved: !masked, edged: false))
                return;
        }

        Skia.DrawText(text, x, y, paint);
        Uncut();
    }

    public void DrawPicture(SKPicture picture, SKPaint? paint = null)
    {
        if (Looks && !NoteShape(new Digest(20).Add(picture.UniqueId), picture.CullRect, paint, edged: false))
            return;

        Skia.DrawPicture(picture, paint);
        Uncut();
    }

    /// <summary>Pixels put one for one onto whole device pixels: each comes out the same wherever the clip cuts the picture.</summary>
    bool IsCopy(SKRect dest, SKSamplingOptions sampling, SKPaint? paint)
    {
        SKMatrix m = Skia.TotalMatrix;
        if (paint is null || sampling.Filter != SKFilterMode.Nearest || sampling.UseCubic || m.ScaleX != 1 || m.ScaleY != 1 || Turns(m) ||
            m.Persp2 != 1)
            return false;

        float left = m.TransX + dest.Left, top = m.TransY + dest.Top;
        bool unfiltered = Painter is { } painter && painter.IsSharedPaint(paint)
            ? painter.SharedShader is null && painter.SharedFilter is null
            : paint.Shader is null && paint.ColorFilter is null;
        return unfiltered && left == MathF.Floor(left) && top == MathF.Floor(top) && paint.MaskFilter is null && paint.ImageFilter is null;
    }

    bool NoteCopy(Digest digest, SKPaint paint, SKRect dest, SKRectI opaque)
    {
        AddPaint(ref digest, paint, out _);
        return Note(digest, Touched(dest, 0), whole: false, cuttable: true, covers: record is null ? default : Covered(paint, dest, opaque));
    }

    /// <summary>
    /// The device pixels that a copy of opaque pixels paints at full strength, hiding what lies beneath: none within a layer,
    /// which blends what it holds over what lies beneath it, nor within a clip that is not a rectangle.
    /// </summary>
    SKRectI Covered(SKPaint paint, SKRect dest, SKRectI opaque)
    {
        if (opaque.IsEmpty || paint.Color.Alpha < byte.MaxValue || paint.BlendMode is not (SKBlendMode.SrcOver or SKBlendMode.Src) ||
            !Skia.IsClipRect || layerStarts.Exists(layer => layer.Owner is not null))
            return default;

        // A copy lies on whole pixels, moved only.
        SKPoint corner = Skia.TotalMatrix.MapPoint(dest.Left, dest.Top);
        SKRectI covered = opaque;
        covered.Offset((int)corner.X, (int)corner.Y);
        covered = Beyond(covered, 0);

        // A canvas that only notes may round a clip's edge the other way from one that draws, and a smoothed clip blends its
        // edge's row.
        return SKRectI.Intersect(covered, Beyond(Skia.DeviceClipBounds, -1));
    }

    /// <summary>
    /// Moves each edge that lies on the device's out by the fringe, since the device has no pixels beyond it, which a drawing
    /// may be noted to touch; each other edge in by this many pixels.
    /// </summary>
    SKRectI Beyond(SKRectI rect, int inwards) => new(
        rect.Left <= device.Left ? device.Left - FringePixels : rect.Left - inwards,
        rect.Top <= device.Top ? device.Top - FringePixels : rect.Top - inwards,
        rect.Right >= device.Right ? device.Right + FringePixels : rect.Right + inwards,
        rect.Bottom >= device.Bottom ? device.Bottom + FringePixels : rect.Bottom + inwards);

    /// <summary>
    /// A clip that is not a plain rectangle of whole pixels is itself smoothed within the clip before it. Noted as a drawing,
    /// it is met as one when drawn, so that a mark on it is reached.
    /// </summary>
    void NoteClip(Digest digest, SKRect shape, bool curved)
    {
        clipKey = digest.Add(clipKey).Add(Skia.TotalMatrix).Value;
        if (curved || Turns(Skia.TotalMatrix))
            Note(default, Touched(shape, 0), whole: true);
    }

    /// <summary>Whether the matrix turns, skews or bends what it draws, rather than only moving and scaling it.</summary>
    internal static bool Turns(SKMatrix m) => m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0;

    /// <param name="curved">The shape has edges that are not straight.</param>
    /// <param name="stroked">The geometry is a path that is only ever stroked.</param>
    /// <param name="sampled">A picture is drawn over the shape.</param>
    /// <param name="outline">The corners of triangles within the local rectangle that hold all the drawing touches.</param>
    /// <param name="edged">The local rectangle is the shape's own edge, not only bounds that hold it.</param>
    /// <returns>False if the shape is to be left out.</returns>
    bool NoteShape(Digest digest, SKRect local, SKPaint? paint, bool curved = false, bool stroked = false, bool sampled = false, SKPoint[]? outline = null, bool edged = true)
    {
        // A picture is sampled stepping along its rows from where the clip cuts them, and a tinted one is blended at the
        // clip's edge as if on a smoothed edge: either comes out the same only if drawn whole.
        curved |= sampled;
        float reach = 0;
        if (paint is not null)
        {
            // A filter may spread the drawing anywhere within the clip.
            if (AddPaint(ref digest, paint, out float strokeReach))
                return Note(digest, Skia.DeviceClipBounds, whole: false);

            if (stroked || paint.IsStroke)
                (reach, curved) = (strokeReach, true);

            // A shader is sampled as a picture is, and its own soft edge, as a ball's, comes out as a curved shape's does.
            curved |= (Painter is { } painter && painter.IsSharedPaint(paint) ? painter.SharedShader : paint.Shader) is not null;
        }

        bool whole = curved || Turns(Skia.TotalMatrix) || edged && paint is { IsAntialias: true } && SmoothedWithinClip(local);
        return Note(digest, outline is null ? Touched(local, reach) : Touched(outline), whole, cuttable: outline is null && OnWholePixels(local));
    }

    /// <summary>
    /// Whether a smoothed edge of the shape lies between pixels within the clip. A clip whose edge falls in that edge's row or
    /// column leaves less than a pixel of the shape there, which Skia blends a step otherwise.
    /// </summary>
    bool SmoothedWithinClip(SKRect local)
    {
        SKRect device = Skia.TotalMatrix.MapRect(local);
        SKRectI clip = Skia.DeviceClipBounds;
        return Within(device.Left, clip.Left, clip.Right) || Within(device.Right, clip.Left, clip.Right) ||
            Within(device.Top, clip.Top, clip.Bottom) || Within(device.Bottom, clip.Top, clip.Bottom);

        // A canvas that only notes may round a clip's edge the other way from one that draws.
        static bool Within(float edge, int from, int to) => !IsWhole(edge) && edge > from - 1 && edge < to + 1;
    }

    /// <summary>
    /// A shape whose edges lie between pixels. One with a smoothed edge within a pixel comes out a step different at its corners
    /// where a clip cuts it short, as the gallery showed of a thin line cut along its length.
    /// </summary>
    bool OnWholePixels(SKRect local)
    {
        SKRect device = Skia.TotalMatrix.MapRect(local);
        return IsWhole(device.Left) && IsWhole(device.Top) && IsWhole(device.Right) && IsWhole(device.Bottom);
    }

    /// <summary>Whether an edge, in device pixels, lies between two pixels rather than within one.</summary>
    static bool IsWhole(float edge) => edge == MathF.Round(edge);

    /// <summary>The device pixels that a shape can touch, with its smoothed edge, within the clip.</summary>
    SKRectI Touched(SKRect local, float reach)
    {
        local.Inflate(reach, reach);
        return TouchedOnDevice(Skia.TotalMatrix.MapRect(local));
    }

    /// <summary>The device pixels that a shape of these corners can touch, within the clip: for a turned one, fewer than its rectangle's.</summary>
    SKRectI Touched(SKPoint[] corners)
    {
        SKMatrix m = Skia.TotalMatrix;
        SKRect device = SKRect.Empty;
        for (int i = 0; i < corners.Length; i++)
        {
            SKPoint point = m.MapPoint(corners[i]);
            device = i == 0
                ? new SKRect(point.X, point.Y, point.X, point.Y)
                : new SKRect(MathF.Min(device.Left, point.X), MathF.Min(device.Top, point.Y), MathF.Max(device.Right, point.X), MathF.Max(device.Bottom, point.Y));
        }

        return TouchedOnDevice(device);
    }

    SKRectI TouchedOnDevice(SKRect device)
    {
        device.Inflate(FringePixels, FringePixels);
        // A canvas that only notes may round a clip's edge the other way from one that draws.
        SKRectI clip = SKRectI.Inflate(Skia.DeviceClipBounds, FringePixels, FringePixels);
        if (!device.IntersectsWith(clip))
            return SKRectI.Empty;

        device.Intersect(clip);
        return new SKRectI((int)MathF.Floor(device.Left), (int)MathF.Floor(device.Top), (int)MathF.Ceiling(device.Right), (int)MathF.Ceiling(device.Bottom));
    }

    /// <summary>
    /// Notes a drawing; or, while drawing, tells whether it touches the wanted pixels, false if it is to be left out, and cuts
    /// it to them if it comes out alike however cut, until <see cref="Uncut"/>.
    /// </summary>
    /// <param name="cuttable">It comes out alike however a rectangle of whole pixels cuts it, as a copy does.</param>
    /// <param name="covers">The pixels it paints in opaque colour at full strength, whatever lies beneath.</param>
    bool Note(Digest digest, SKRectI touched, bool whole, bool cuttable = false, SKRectI covers = default)
    {
        if (record is null)
        {
            if (marking)
            {
                if (!MetMark && digest.Add(clipKey).Add(Skia.TotalMatrix).Value == mark)
                    MetMark = true;

                if (!OnDrawnSide)
                    return false;
            }

            if (Hidden)
                return false;

            if (Wanted is not { } wanted)
                return true;

            if (!touched.IntersectsWith(wanted))
                return false;

            if (!whole && cuttable && !wanted.Contains(touched))
            {
                // The wanted pixels are the device's, as the frame's.
                SKMatrix matrix = Skia.TotalMatrix;
                Skia.Save();
                Skia.ResetMatrix();
                Skia.ClipRect(wanted);
                Skia.SetMatrix(in matrix);
                cut = true;
            }

            return true;
        }

        if (touched.IsEmpty)
            return true;

        ulong key = digest.Add(clipKey).Add(Skia.TotalMatrix).Value;
        record.Add(new DrawnItem(key, touched, whole, Hidden ? default : covers));
        return true;
    }

    /// <summary>Takes off the cut that the drawing just passed on was given, if any.</summary>
    void Uncut()
    {
        if (!cut)
            return;

        Skia.Restore();
        cut = false;
    }

    /// <summary>Adds what the paint does to the pixels; true if it carries a filter that spreads the drawing.</summary>
    bool AddPaint(ref Digest digest, SKPaint paint, out float strokeReach)
    {
        digest = digest.Add((uint)paint.Color).Add((int)paint.BlendMode).Add(paint.IsAntialias).Add(paint.IsStroke);
        float width = paint.IsStroke ? paint.StrokeWidth : 0;
        SKStrokeJoin join = paint.StrokeJoin;
        digest = digest.Add(width).Add((int)paint.StrokeCap).Add((int)join);
        // A hairline's pixel is within the fringe.
        strokeReach = width * (join == SKStrokeJoin.Miter ? MathF.Max(1, paint.StrokeMiter) : 0.5f);

        if (Painter is { } painter && painter.IsSharedPaint(paint))
        {
            digest = digest.Add(IdOf(painter.SharedShader)).Add(IdOf(painter.SharedFilter));
            return false;
        }

        digest = digest.Add(IdOf(paint.Shader)).Add(IdOf(paint.ColorFilter)).Add(IdOf(paint.PathEffect)).Add(paint.StrokeMiter);
        return paint.MaskFilter is not null || paint.ImageFilter is not null;
    }

    /// <summary>A number for each object drawn with, never given to another; objects that Skia makes anew are new.</summary>
    static ulong IdOf(object? thing)
    {
        if (thing is null)
            return 0;

        return ids.GetValue(thing, static _ => new StrongBox<ulong>((ulong)Interlocked.Increment(ref lastId))).Value;
    }
}

/// <summary>One drawing of a frame: what it depends on, and the device pixels it can touch.</summary>
/// <param name="Whole">
/// Its pixels come out the same only if it is drawn uncut by the damage: Skia cuts a shape's edges at the clip before
/// smoothing them, and samples a picture or a shader stepping from where the clip starts, so that a curve, a turned shape, a
/// picture or a shader cut by the clip differs in the last bit here and there, as does a smoothed straight edge between
/// pixels where the clip leaves less than a pixel of the shape.
/// </param>
/// <param name="Covers">
/// The pixels it paints in opaque colour at full strength: what lies beneath there never shows, however it changes.
/// </param>
readonly record struct DrawnItem(ulong Key, SKRectI Bounds, bool Whole, SKRectI Covers = default);

/// <summary>A 64-bit digest of numbers, mixed so that a change anywhere changes it.</summary>
readonly struct Digest(ulong value)
{
    const ulong Prime = 0x9E3779B97F4A7C15;

    public ulong Value { get; } = value;

    public Digest Add(ulong part)
    {
        ulong mixed = (Value ^ part) * Prime;
        return new Digest(mixed ^ (mixed >> 29));
    }

    public Digest Add(int part) => Add((ulong)(uint)part);

    public Digest Add(uint part) => Add((ulong)part);

    public Digest Add(bool part) => Add(part ? 1UL : 2UL);

    public Digest Add(float part) => Add(BitConverter.SingleToUInt32Bits(part));

    public Digest Add(SKPoint point) => Add(point.X).Add(point.Y);

    public Digest Add(SKRect rect) => Add(rect.Left).Add(rect.Top).Add(rect.Right).Add(rect.Bottom);

    public Digest Add(SKRoundRect rect) => Add(rect.Rect)
        .Add(rect.GetRadii(SKRoundRectCorner.UpperLeft)).Add(rect.GetRadii(SKRoundRectCorner.UpperRight))
        .Add(rect.GetRadii(SKRoundRectCorner.LowerRight)).Add(rect.GetRadii(SKRoundRectCorner.LowerLeft));

    public Digest Add(SKMatrix m) => Add(m.ScaleX).Add(m.SkewX).Add(m.TransX).Add(m.SkewY).Add(m.ScaleY).Add(m.TransY)
        .Add(m.Persp0).Add(m.Persp1).Add(m.Persp2);

    public Digest Add(SKSamplingOptions sampling) => Add((int)sampling.Filter).Add((int)sampling.Mipmap).Add(sampling.UseCubic)
        .Add(sampling.Cubic.B).Add(sampling.Cubic.C).Add(sampling.MaxAniso);

    /// <summary>Its points; the paths clipped to here are arcs and lines, which their points tell apart.</summary>
    public Digest Add(SKPath path)
    {
        Digest digest = Add(path.PointCount).Add(path.VerbCount);
        for (int i = 0; i < path.PointCount; i++)
            digest = digest.Add(path.GetPoint(i));

        return digest;
    }
}
