namespace Kolvarine.Game.Match;

/// <summary>The large cue ball over the table. A tap or a drag on it moves the hit point, and a tap beside it closes it.</summary>
public partial class DragHitPoint : View, IPressHandler, IDragHandler, ITableControl
{
    /// <summary>The ball's radius.</summary>
    public const float range = 310;

    /// <summary>A tap closes the panel when the square of its distance is above this many squared radii.</summary>
    const float CloseRate = 1.2f;

    /// <summary>The ball's centre, from the middle of the screen.</summary>
    public static readonly Vector2 bias = new(0, 20);

    Vector2 point;
    bool isClick;

    public DragHitPoint() => (Anchor, Active) = (Anchor.Fill, false);

    public event Action<Vector2>? OnPointChangeEvent;

    /// <summary>In the unit disc, with y up.</summary>
    public Vector2 Point => point;

    /// <summary>A click may slip a little; more than that would make the marker lag behind a drag.</summary>
    float IDragHandler.DragThreshold => 4;

    public void Open(bool takesTouches = true) => (IgnoresPointer, hint.Active, Active) = (!takesTouches, takesTouches, true);

    public void Hide() => Active = false;

    /// <summary>Moves the marker without telling anyone.</summary>
    public void SetPoint(Vector2 p) => (point, cueTrans.Position) = (p, p * range + bias);

    public void ResetPoint() => Choose(Vector2.Zero);

    public void OnPointerDown(PointerEvent pointer) => isClick = true;

    public void OnDrag(PointerEvent pointer)
    {
        isClick = false;
        Choose(point + pointer.Delta / range);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isClick)
            return;

        isClick = false;
        Vector2 tapped = (ToLocal(pointer.Position) - bias) / range;
        if (tapped.LengthSquared() <= CloseRate)
        {
            Choose(tapped);
            return;
        }

        Log.Info($"Out Range Close By Rate {tapped.LengthSquared()}");
        Hide();
    }

    void Choose(Vector2 wanted)
    {
        SetPoint(wanted.LengthSquared() > 1 ? wanted.Normalized() : wanted);
        OnPointChangeEvent?.Invoke(point);
    }
}
