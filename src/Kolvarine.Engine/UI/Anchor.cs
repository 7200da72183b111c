namespace Kolvarine.Engine.UI;

/// <summary>
/// Where an element hangs in the room its parent gives it, in shares from (0, 0) at the bottom left to (1, 1).
/// On an axis where the two differ, the element stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    public static readonly Anchor Fill = new(new(0, 0), new(1, 1));
    public static readonly Anchor FillWidth = new(new(0, 0.5f), new(1, 0.5f));
    public static readonly Anchor FillHeight = new(new(0.5f, 0), new(0.5f, 1));
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchor BottomEdge = new(new(0, 0), new(1, 0));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchor RightEdge = new(new(1, 0), new(1, 1));

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));

    public bool Stretches(int axis) => Min[axis] != Max[axis];
}
