namespace Kolvarine.Engine.Input;

/// <summary>
/// The one mouse or finger, in canvas units. The host feeds it; the game polls it or takes <see cref="IPointerHandler"/> events.
/// A frame sees at most one press or release, so the quickest tap is still a press in one frame and a release in the next.
/// </summary>
public static class Pointer
{
    public const float DragThreshold = 12;

    static readonly Queue<(Vector2 Position, bool? Down)> fed = new();
    static readonly List<Element> hits = [];
    static PointerRouter router = new();
    static float fedNotches;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's turn of the wheel, if no element took it.</summary>
    public static float Notches { get; private set; }

    public static bool IsOverUI => TopmostAt(Position) is not null;

    public static void Move(Vector2 position) => fed.Enqueue((position, null));

    public static void Press(Vector2 position) => fed.Enqueue((position, true));

    public static void Release(Vector2 position) => fed.Enqueue((position, false));

    public static void Scroll(float notches) => fedNotches += notches;

    /// <summary>Everything that stops the pointer at a point, topmost first. The list is reused by the next call.</summary>
    public static IReadOnlyList<Element> HitsAt(Vector2 point)
    {
        hits.Clear();
        List<Element> layers = CanvasLayers.Collect();
        for (int i = layers.Count - 1; i >= 0; i--)
            layers[i].CollectHits(layers[i].ParentElement?.ToLocal(point) ?? point, hits);

        return hits;
    }

    public static Element? TopmostAt(Vector2 point) => HitsAt(point) is [var topmost, ..] ? topmost : null;

    /// <summary>The element that a tap at a point would press.</summary>
    public static Element? PressTargetAt(Vector2 point) => PointerRouter.Nearest<IPressHandler>(TopmostAt(point));

    /// <summary>Input waits, or came in this frame, so that the next frame may still answer it.</summary>
    internal static bool IsStirring =>
        fed.Count > 0 || fedNotches != 0 || WasPressed || WasReleased || Delta != Vector2.Zero || Notches != 0;

    internal static void Process()
    {
        Vector2 before = Position;
        ReadUpToNextChange();
        Delta = WasPressed ? Vector2.Zero : Position - before;

        if (Position != before || WasPressed)
            router.Hover(Position);

        if (WasPressed)
            router.Press(Position);
        else if (Delta != Vector2.Zero && (IsDown || WasReleased))
            router.Move(Position, Delta);

        if (WasReleased)
            router.Release(Position);

        Notches = fedNotches != 0 && !PointerRouter.Scroll(Position, fedNotches) ? fedNotches : 0;
        fedNotches = 0;
    }

    internal static void Reset()
    {
        fed.Clear();
        hits.Clear();
        router = new PointerRouter();
        (Position, Delta, IsDown, WasPressed, WasReleased, fedNotches) = (default, default, false, false, false, 0);
    }

    static void ReadUpToNextChange()
    {
        (WasPressed, WasReleased) = (false, false);
        while (!WasPressed && !WasReleased && fed.TryDequeue(out (Vector2 Position, bool? Down) input))
        {
            Position = input.Position;
            if (input.Down is { } down && down != IsDown)
                (IsDown, WasPressed, WasReleased) = (down, down, !down);
        }
    }
}
