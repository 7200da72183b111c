using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>Draws a frame: the canvas layers below 0, the world, then the other layers.</summary>
public static class Renderer
{
    static readonly Painter painter = new();
    static readonly List<Visual> visuals = [];
    static readonly TrackedCanvas whole = new(null!);
    static readonly List<DrawnItem> noted = [];
    static SKNoDrawCanvas? blank;
    static TrackedCanvas? notes;
    static SKSizeI notedSize;

    /// <summary>Where the canvas lies in a target of this many pixels: as large as fits in the screen's shape, centred between bars.</summary>
    public static SKRectI Viewport(SKSizeI target)
    {
        float scale = MathF.Min((float)target.Width / Screen.Width, (float)target.Height / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create((target.Width - width) / 2, (target.Height - height) / 2, width, height);
    }

    /// <summary>Draws the whole canvas from the origin into this many pixels.</summary>
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        // The layers are placed as a kept frame places them, which only noting the frame first finds.
        if (notes is null || notedSize != new SKSizeI(pixelWidth, pixelHeight))
        {
            notedSize = new SKSizeI(pixelWidth, pixelHeight);
            blank?.Dispose();
            blank = new SKNoDrawCanvas(pixelWidth, pixelHeight);
            notes = new TrackedCanvas(blank) { Layers = new(ReferenceEqualityComparer.Instance) };
        }

        notes.NotesForGraphicsCard = canvas.Context is not null;
        Note(notes, noted, pixelWidth, pixelHeight);
        noted.Clear();
        (whole.Skia, whole.Layers) = (canvas, notes.Layers);
        Draw(whole, pixelWidth, pixelHeight);
    }

    /// <summary>Notes each drawing of the frame, and where each of its layers lies, as drawing it would draw them.</summary>
    internal static void Note(TrackedCanvas canvas, List<DrawnItem> items, int pixelWidth, int pixelHeight)
    {
        items.Clear();
        canvas.Layers!.Clear();
        canvas.Record(items);
        Draw(canvas, pixelWidth, pixelHeight);
        canvas.Record(null);
    }

    internal static void Draw(TrackedCanvas canvas, int pixelWidth, int pixelHeight)
    {
        RasterCache.Showing(new SKSizeI(pixelWidth, pixelHeight));
        canvas.BeginFrame();
        (painter.Canvas, canvas.Painter) = (canvas, painter);
        int saved = canvas.Save();
        try
        {
            canvas.ClipRect(new SKRect(0, 0, pixelWidth, pixelHeight));
            canvas.Translate(0, pixelHeight);
            canvas.Scale(pixelWidth / Screen.CanvasSize.X, pixelHeight / Screen.CanvasSize.Y);
            DrawLayers(canvas, pixelHeight / Screen.CanvasSize.Y);
            Runtime.RanThrough(painter, 0);
        }
        catch (Exception exception)
        {
            Runtime.ReportRepeated(painter, 0, exception);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    static void DrawLayers(TrackedCanvas canvas, float pixelsPerUnit)
    {
        List<Element> layers = CanvasLayers.Collect();
        int first = FirstShown(layers), next = first;

        // The black beneath all is not filled where a layer hides it, as the window beneath a box or a pop does: only one
        // that reaches every edge, since the pixels of an edge a little short would show a sliver of what the target held.
        using (canvas.Hide(layers.Count > 0 && Hides(layers[first], exactly: true)))
            canvas.Clear(SKColors.Black);

        for (; next < layers.Count && layers[next].SortOrder < 0; next++)
            DrawLayer(layers[next], pixelsPerUnit);

        if (Camera.Main is { } camera && (first == 0 || layers[first].SortOrder < 0))
            DrawWorld(camera, pixelsPerUnit);

        for (; next < layers.Count; next++)
            DrawLayer(layers[next], pixelsPerUnit);
    }

    /// <summary>The topmost layer that covers the whole canvas: nothing beneath it would show, so it is not drawn.</summary>
    static int FirstShown(List<Element> layers)
    {
        for (int i = layers.Count - 1; i > 0; i--)
        {
            if (Hides(layers[i]))
                return i;
        }

        return 0;
    }

    /// <summary>Whether the layer paints every pixel of the canvas in opaque colour; it is drawn at the strength of the parents it lies in.</summary>
    static bool Hides(Element layer, bool exactly = false) =>
        layer.HidesCanvas(new Rect(Vector2.Zero, Screen.CanvasSize), exactly) && (layer.ParentElement?.AlphaInHierarchy ?? 1) >= 1;

    static void DrawLayer(Element layer, float pixelsPerUnit)
    {
        (painter.PixelsPerUnit, painter.Zoom, painter.Tint) = (pixelsPerUnit, 1, Color.White);
        painter.Canvas.Save();
        EnterParents(layer.ParentElement);
        layer.Render(painter);
        painter.Canvas.Restore();
    }

    static void EnterParents(Element? parent)
    {
        if (parent is null)
            return;

        EnterParents(parent.ParentElement);
        parent.Enter(painter);
    }

    static void DrawWorld(Camera camera, float pixelsPerUnit)
    {
        visuals.Clear();
        CollectVisuals(SceneManager.Scene);

        Vector2 origin = camera.WorldToCanvas(Vector3.Zero);
        (painter.PixelsPerUnit, painter.Zoom) = (pixelsPerUnit * camera.CanvasUnitsPerWorldUnit, 1);
        foreach (Visual visual in visuals)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(origin.X, -origin.Y);
            painter.Canvas.Scale(camera.CanvasUnitsPerWorldUnit);
            visual.Render(painter);
            painter.Canvas.Restore();
        }
    }

    static void CollectVisuals(Node node)
    {
        if (!node.Active)
            return;

        if (node is Visual { Enabled: true, Alpha: > 0 } visual)
        {
            int place = visuals.Count;
            while (place > 0 && visuals[place - 1].Order > visual.Order)
                place--;

            visuals.Insert(place, visual);
        }

        for (int i = 0; i < node.Children.Count; i++)
            CollectVisuals(node.Children[i]);
    }
}
