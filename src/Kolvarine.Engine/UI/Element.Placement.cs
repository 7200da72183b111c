namespace Kolvarine.Engine.UI;

public partial class Element
{
    Vector2? measured;
    Vector2? pivot;

    public Element? ParentElement => Parent as Element;

    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The point that is placed, scaled and turned about, as a share of the size. It follows the anchor unless set.</summary>
    public Vector2 Pivot { get => pivot ?? Anchor.Middle; set => pivot = value; }

    /// <summary>The pivot's offset from the anchor. It never affects the layout of others, so it is free to animate.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Null for as wide as its content. A stretching anchor overrides it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>Null for as high as its content. A stretching anchor overrides it.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free around the element.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free between the element's edge and its children.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Decoration: it hangs on the parent's whole rectangle, takes no place in a row or grid and adds nothing to its size.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column, its share of the room left over. It fills that room if its anchor stretches.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Vector2 ScaleXY { get; set; } = Vector2.One;

    public float Scale { get => ScaleXY.X; set => ScaleXY = new Vector2(value); }

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size it has now, also while inactive. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get => Anchor.Stretches(0) || Anchor.Stretches(1) ? SizeIn(Room()) : PreferredSize;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The fixed sides, and for the others what the content needs.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Vector2 content = measured ??= Measure() + Padding.Total;
            return new Vector2(Width ?? content.X, Height ?? content.Y);
        }
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Bounds => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Room().At(Vector2.Lerp(Anchor.Min, Anchor.Max, Pivot)) + Position;
        set => Position += value - LocalPosition;
    }

    /// <summary>The pivot on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = ParentElement?.ToLocal(value) ?? value;
    }

    /// <summary>The box on the canvas that two opposite corners span.</summary>
    public Rect CanvasBounds
    {
        get
        {
            (Vector2 a, Vector2 b) = (ToCanvas(Bounds.Min), ToCanvas(Bounds.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>The room that it asks of a row, column or grid.</summary>
    internal Vector2 OuterSize => PreferredSize + Margin.Total;

    /// <summary>Its place in a row, column or grid, kept there by the parent.</summary>
    internal Rect Slot { get; set; }

    Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(ScaleXY) * Matrix3x2.CreateRotation(Rotation * Maths.Deg2Rad) * Matrix3x2.CreateTranslation(LocalPosition);

    Matrix3x2 CanvasMatrix => ParentElement is { } parent ? LocalMatrix * parent.CanvasMatrix : LocalMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>Zero while the element is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvas) => Matrix3x2.Invert(CanvasMatrix, out Matrix3x2 inverse) ? Vector2.Transform(canvas, inverse) : default;

    /// <summary>The size of the content, without padding: by default that of the largest child.</summary>
    protected virtual Vector2 Measure()
    {
        Vector2 largest = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Placed(i) is { } child)
                largest = Vector2.Max(largest, child.OuterSize);
        }

        return largest;
    }

    /// <summary>Call when what <see cref="Measure"/> would answer has changed.</summary>
    protected virtual void InvalidateLayout()
    {
        measured = null;
        ParentElement?.InvalidateLayout();
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    /// <summary>The child at an index, if it is one that takes up room.</summary>
    private protected Element? Placed(int index) => Children[index] is Element { Active: true, Floats: false } child ? child : null;

    /// <summary>The part of the padded rectangle that a child may use.</summary>
    private protected virtual Rect RoomFor(Element child, Rect inner) => inner;

    private protected override void OnChildrenChanged() => InvalidateLayout();

    Rect Room()
    {
        Rect room = ParentElement switch
        {
            null => new Rect(Vector2.Zero, Screen.CanvasSize),
            var parent when Floats => parent.Bounds,
            var parent => parent.RoomFor(this, parent.Bounds.Deflate(parent.Padding)),
        };
        return room.Deflate(Margin);
    }

    Vector2 SizeIn(Rect room)
    {
        Vector2 stretched = Vector2.Max(Vector2.Zero, room.Size * (Anchor.Max - Anchor.Min));
        return new Vector2(Anchor.Stretches(0) ? stretched.X : PreferredSize.X, Anchor.Stretches(1) ? stretched.Y : PreferredSize.Y);
    }
}
