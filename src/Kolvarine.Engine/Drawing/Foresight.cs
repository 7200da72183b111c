using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// Asks ahead for the rasters that screens will need, so that the frame that first shows one has none to make: every canvas
/// layer, shown or not, and the world are drawn on a canvas that keeps nothing, and each vector picture that they would show
/// and that is not yet rasterised is made on the raster cache's worker thread instead. The code that a screen's play will
/// first run is compiled ahead in the same way.
/// </summary>
public static class Foresight
{
    static readonly Painter painter = new();

    /// <summary>Set while the screens are drawn for their pictures alone.</summary>
    internal static bool Active { get; private set; }

    /// <summary>What a picture asked for ahead draws meanwhile: nothing, since nothing is kept.</summary>
    internal static SKImage Nothing { get; } = SKImage.Create(new SKImageInfo(1, 1));

    /// <summary>
    /// Whether pictures asked for ahead are still being made for a game whose frames are drawn. A screen that covers a
    /// change may wait for them, a little, so that the frame that uncovers it need not make them.
    /// </summary>
    public static bool Busy => FramesAreDrawn && RasterCache.Busy;

    /// <summary>A headless game draws no frames, and makes nothing ahead.</summary>
    static bool FramesAreDrawn => (uint)(Time.FrameCount - drawnFrame) <= 2;

    static int drawnFrame = int.MinValue;

    /// <summary>Notes that a frame is being drawn.</summary>
    internal static void Drawing() => drawnFrame = Time.FrameCount;

    /// <summary>
    /// Looks through the loaded scene and what outlives it, at the screen's size, if frames are being drawn. A frame calls it
    /// where it has time to spare.
    /// </summary>
    public static void LookAhead() => LookAhead([SceneManager.Scene, SceneManager.Persistent], world: true);

    /// <summary>
    /// Looks through one part, shown or not, such as a copy of what comes next set up where it will be shown: a frame with
    /// time to spare can afford that much more readily than the whole scene.
    /// </summary>
    public static void LookAhead(Element part) => LookAhead([part], world: false);

    static void LookAhead(Node[] roots, bool world)
    {
        if (!FramesAreDrawn)
            return;

        (int width, int height) = (Screen.Width, Screen.Height);

        using var canvas = new SKNoDrawCanvas(width, height);
        canvas.Translate(0, height);
        canvas.Scale(width / Screen.CanvasSize.X, height / Screen.CanvasSize.Y);
        float pixelsPerUnit = height / Screen.CanvasSize.Y;
        Active = true;
        painter.Canvas = new TrackedCanvas(canvas);
        try
        {
            foreach (Node root in roots)
                LookThrough(root, pixelsPerUnit);

            if (world && Camera.Main is { } camera)
                LookAtWorld(SceneManager.Scene, camera, pixelsPerUnit);
        }
        finally
        {
            painter.Canvas = null!;
            Active = false;
        }
    }

    /// <summary>The namespaces whose code has been asked for, each once a process.</summary>
    static readonly HashSet<string> compiled = [];

    /// <summary>
    /// Compiles every method of the namespaces named, and of those within them, on a thread of its own below the game's
    /// priority, if frames are drawn. A screen that loads asks for the code that its play will first run, so that the frame
    /// that first runs it does not stop to compile it.
    /// </summary>
    public static void CompileAhead(Assembly assembly, params string[] namespaces)
    {
        if (!FramesAreDrawn || !compiled.Add($"{assembly.FullName}: {string.Join(", ", namespaces)}"))
            return;

        List<MethodBase> methods = MethodsIn(assembly, namespaces);
        new Thread(() => Compile(methods)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code ahead" }.Start();
    }

    /// <summary>The methods that can be compiled before their first call: none of a generic type or with type parameters of its own, nor one without a body.</summary>
    internal static List<MethodBase> MethodsIn(Assembly assembly, string[] namespaces)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        bool Within(string? space) => space is not null &&
            namespaces.Any(named => space == named || space.StartsWith(named + ".", StringComparison.Ordinal));

        return [.. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && Within(type.Namespace))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)];
    }

    internal static void Compile(IEnumerable<MethodBase> methods)
    {
        foreach (MethodBase method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // One the runtime can't compile ahead is compiled at its first call, as without this.
            }
        }
    }

    /// <summary>Draws every layer below a node, and every part of one, whether or not it is shown now.</summary>
    static void LookThrough(Node node, float pixelsPerUnit)
    {
        if (node is Element element && (element.SortOrder is not null || element.ParentElement is null || !element.Active))
        {
            (painter.PixelsPerUnit, painter.Zoom, painter.Tint) = (pixelsPerUnit, 1, Color.White);
            int saved = painter.Canvas.Save();
            Try(() =>
            {
                EnterParents(element.ParentElement);
                element.Render(painter);
            });
            painter.Canvas.RestoreToCount(saved);
        }

        for (int i = 0; i < node.Children.Count; i++)
            LookThrough(node.Children[i], pixelsPerUnit);
    }

    /// <summary>A part that can't be drawn yet, such as a screen that has not been filled, is passed over.</summary>
    static void Try(Action draw)
    {
        try
        {
            draw();
        }
        catch (Exception)
        {
            // The frame that draws it reports what goes wrong there.
        }
    }

    static void EnterParents(Element? parent)
    {
        if (parent is null)
            return;

        EnterParents(parent.ParentElement);
        parent.Enter(painter);
    }

    static void LookAtWorld(Node node, Camera camera, float pixelsPerUnit)
    {
        if (!node.Active)
            return;

        if (node is Visual { Enabled: true } visual)
        {
            Vector2 origin = camera.WorldToCanvas(Vector3.Zero);
            (painter.PixelsPerUnit, painter.Zoom) = (pixelsPerUnit * camera.CanvasUnitsPerWorldUnit, 1);
            int saved = painter.Canvas.Save();
            painter.Canvas.Translate(origin.X, -origin.Y);
            painter.Canvas.Scale(camera.CanvasUnitsPerWorldUnit);
            Try(() => visual.Render(painter));
            painter.Canvas.RestoreToCount(saved);
        }

        for (int i = 0; i < node.Children.Count; i++)
            LookAtWorld(node.Children[i], camera, pixelsPerUnit);
    }
}
