namespace Kolvarine.Engine.UI;

/// <summary>
/// A value from 0 to 1 that follows the pointer along the padded rectangle. Its children show it through <see cref="ValueChanged"/>.
/// </summary>
/// <param name="zeroAt">The side where the value is 0.</param>
public class Slider(FillFrom zeroAt = FillFrom.Left) : Element, IPressHandler, IDragHandler
{
    float grabOffset;

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>A press takes hold of the value where it is, instead of making it jump to the pointer.</summary>
    public bool DragsRelative { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    float IDragHandler.DragThreshold => 0;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        grabOffset = DragsRelative ? Value - ValueAt(pointer.Position) : 0;
        OnDrag(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer) => Value = ValueAt(pointer.Position) + grabOffset;

    float ValueAt(Vector2 canvasPoint)
    {
        Rect track = Bounds.Deflate(Padding);
        Vector2 share = (ToLocal(canvasPoint) - track.Min) / track.Size;
        return zeroAt switch
        {
            FillFrom.Right => 1 - share.X,
            FillFrom.Bottom => share.Y,
            FillFrom.Top => 1 - share.Y,
            _ => share.X,
        };
    }
}
