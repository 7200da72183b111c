namespace Kolvarine.Engine.UI;

/// <summary>Children one after another along an axis: the base of <see cref="Row"/> and <see cref="Column"/>.</summary>
public abstract class Strip(int axis) : Arrangement
{
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit along the strip when it is longer than they need and none grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>Where children with the default anchor sit across the strip.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Center;

    int Across => 1 - axis;

    protected override Vector2 Measure()
    {
        Vector2 total = Vector2.Zero;
        total[axis] = -Gap;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Placed(i) is not { } child)
                continue;

            total[axis] += child.OuterSize[axis] + Gap;
            total[Across] = MathF.Max(total[Across], child.OuterSize[Across]);
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    private protected override void Arrange(Rect inner)
    {
        (float spare, float growth) = (inner.Size[axis] + Gap, 0);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Placed(i) is { } child)
                (spare, growth) = (spare - Gap - (child.Grow > 0 ? 0 : child.OuterSize[axis]), growth + child.Grow);
        }

        float along = growth > 0 ? 0 : spare * Justify.Share();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Placed(i) is not { } child)
                continue;

            Vector2 size = child.OuterSize;
            size[axis] = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / growth : size[axis];
            size[Across] = child.Anchor == Anchor.Center ? size[Across] : inner.Size[Across];

            Vector2 fromTopLeft = (inner.Size - size) * Align.Share();
            fromTopLeft[axis] = along;
            child.Slot = new Rect(new Vector2(inner.Min.X + fromTopLeft.X, inner.Max.Y - fromTopLeft.Y - size.Y), size);
            along += size[axis] + Gap;
        }
    }
}
