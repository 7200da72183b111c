using System.Reflection;
using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>
/// A rectangle on the canvas, and a group for its children: they share its alpha, tint and whether it takes input.
/// Its local space has the origin at its pivot and y up. This file holds its look and input; its placement is in the other.
/// </summary>
public partial class Element : Node
{
    /// <summary>For each kind of element, whether it draws only its children.</summary>
    static readonly Dictionary<Type, bool> drawsNothing = [];

    /// <summary>Hides nothing from the pointer: at 0 the element still blocks clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this element and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Off, nothing in this subtree gets pointer events, but it still keeps them from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stops the pointer although it handles nothing. An element with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer goes through this whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Children are neither drawn nor hit outside this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set; }

    /// <summary>
    /// Makes this subtree a layer of its own, above all layers of a lower order. An element without a parent element is a
    /// layer of order 0 unless set. The world is drawn just below 0.
    /// </summary>
    public int? SortOrder { get; set; }

    public bool IsInteractableInHierarchy => Interactable && ParentElement?.IsInteractableInHierarchy != false;

    public float AlphaInHierarchy => Alpha * Tint.A * (ParentElement?.AlphaInHierarchy ?? 1);

    /// <summary>Whether a point of the local space belongs to the element.</summary>
    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    /// <summary>Draws beneath the children. The area is <see cref="Bounds"/> with y down.</summary>
    protected virtual void Draw(Painter painter, SKRect area)
    {
    }

    /// <summary>Draws above the children.</summary>
    protected virtual void DrawOver(Painter painter, SKRect area)
    {
    }

    /// <summary>Whether <see cref="Draw"/> fills all of <see cref="Bounds"/> with opaque colour.</summary>
    protected virtual bool PaintsOpaquely => false;

    /// <summary>Whether <see cref="Draw"/> paints one thing over another, as a face over its own shadow.</summary>
    protected virtual bool PaintsOverItself => false;

    /// <summary>The tint that this element adds to its parents'.</summary>
    protected virtual Color OwnTint => Tint;

    internal void Render(Painter painter)
    {
        if (Alpha <= 0 || ScaleXY.X == 0 || ScaleXY.Y == 0)
            return;

        (Color tint, float zoom) = (painter.Tint, painter.Zoom);
        int saved = painter.Canvas.Save();
        if (FadesAsOne(tint.A, out float opacity))
        {
            // Blended in as one picture, so that what the group covers stays covered at any strength.
            Enter(painter, withAlpha: false);
            painter.Canvas.SaveLayer(opacity, this);
        }
        else
        {
            Enter(painter);
        }

        SKRect area = Bounds.ToSkia();
        Draw(painter, area);
        if (!Clips || Clip(painter.Canvas, area))
        {
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Element { Active: true, SortOrder: null } child)
                    child.Render(painter);
            }

            DrawOver(painter, area);
        }

        painter.Canvas.RestoreToCount(saved);
        (painter.Tint, painter.Zoom) = (tint, zoom);
    }

    /// <summary>
    /// Whether this subtree paints the whole canvas in opaque colour, which hides everything drawn before it. Only children
    /// that themselves span the canvas are looked into, so a full-screen window is found at once.
    /// </summary>
    /// <param name="exactly">
    /// Short of the canvas by nothing: one a little short hides all that lies beneath it but a sliver of its edge pixels.
    /// </param>
    internal bool HidesCanvas(Rect canvas, bool exactly = false)
    {
        if (!Active || Alpha < 1 || Tint.A < 1 || Clips && ClipRadius > 0 || !Spans(canvas, exactly))
            return false;

        if (PaintsOpaquely)
            return true;

        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { SortOrder: null } child && child.HidesCanvas(canvas, exactly))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the first child drawn paints each pixel of this element's bounds in opaque colour over what the element draws
    /// itself, so that a fill of those bounds would never show: the bounds lie on whole pixels, where a smoothed edge of
    /// that fill would show beside the child's, and nothing fades the two together.
    /// </summary>
    protected bool HiddenByChild(Painter painter)
    {
        const float Slack = 0.001f;
        SKMatrix m = painter.Canvas.TotalMatrix;
        if (painter.Tint.A < 1 || TrackedCanvas.Turns(m))
            return false;

        SKRect device = m.MapRect(Bounds.ToSkia());
        if (!OnWholePixel(device.Left) || !OnWholePixel(device.Top) || !OnWholePixel(device.Right) || !OnWholePixel(device.Bottom))
            return false;

        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, SortOrder: null } child)
                return child.HidesCanvas(CanvasBounds);
        }

        return false;

        static bool OnWholePixel(float edge) => MathF.Abs(edge - MathF.Round(edge)) < Slack;
    }

    /// <summary>Takes the painter from the parent's space into this one.</summary>
    /// <param name="withAlpha">
    /// Off when this element's alpha, and all that its parents handed down, is given to a layer instead of to each drawing.
    /// </param>
    internal void Enter(Painter painter, bool withAlpha = true)
    {
        Matrix3x2 m = LocalMatrix;
        painter.Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        Color own = OwnTint;
        painter.Tint = withAlpha ? painter.Tint * own.WithAlpha(own.A * Maths.Clamp01(Alpha)) : (painter.Tint * own).WithAlpha(1);
        painter.Zoom *= MathF.Max(MathF.Abs(ScaleXY.X), MathF.Abs(ScaleXY.Y));
    }

    /// <summary>
    /// Whether this element is see-through and draws things that overlap, each of which would otherwise be faded on its
    /// own and let what lies beneath it show through what covers it. A group that draws nothing of its own around a single
    /// child hands its strength down to that child, which fades as one only if it must.
    /// </summary>
    /// <param name="handedDown">The strength that the parents handed down, and did not give to a layer of their own.</param>
    bool FadesAsOne(float handedDown, out float opacity)
    {
        opacity = handedDown * Maths.Clamp01(Alpha) * OwnTint.A;
        if (opacity >= 1)
            return false;

        if (PaintsOverItself)
            return true;

        int shown = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, SortOrder: null })
                shown++;
        }

        return shown > 1 || shown == 1 && !DrawsNothingOfItsOwn();
    }

    bool DrawsNothingOfItsOwn()
    {
        Type type = GetType();
        if (!drawsNothing.TryGetValue(type, out bool nothing))
            drawsNothing[type] = nothing = DeclaredBy(type, nameof(Draw)) == typeof(Element) && DeclaredBy(type, nameof(DrawOver)) == typeof(Element);

        return nothing;
    }

    static Type? DeclaredBy(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(SKRect)])?.DeclaringType;

    /// <summary>Adds what stops the pointer at a point of the parent's space, topmost first.</summary>
    internal void CollectHits(Vector2 inParent, List<Element> hits)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out Matrix3x2 toLocal))
            return;

        var local = Vector2.Transform(inParent, toLocal);
        if (Clips && !Bounds.Contains(local))
            return;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Element { Active: true, SortOrder: null } child)
                child.CollectHits(local, hits);
        }

        if ((BlocksPointer || Get<IPointerHandler>() is not null) && Contains(local))
            hits.Add(this);
    }

    bool Spans(Rect canvas, bool exactly)
    {
        float slack = exactly ? 0 : 0.01f;
        Matrix3x2 m = CanvasMatrix;
        Rect bounds = CanvasBounds;
        return m.M12 == 0 && m.M21 == 0 &&
            Vector2.LessThanOrEqualAll(bounds.Min, canvas.Min + new Vector2(slack)) &&
            Vector2.GreaterThanOrEqualAll(bounds.Max, canvas.Max - new Vector2(slack));
    }

    bool Clip(TrackedCanvas canvas, SKRect area)
    {
        if (ClipRadius > 0)
            canvas.ClipRoundRect(RoundRects.Shared(area, ClipRadius), antialias: true);
        else
            canvas.ClipRect(area);

        return !canvas.IsClipEmpty;
    }
}
