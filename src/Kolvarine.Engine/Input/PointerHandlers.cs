namespace Kolvarine.Engine.Input;

/// <summary>The pointer at one moment, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// An element, or a component on one, that takes pointer events. An event goes to the nearest element at or above the one hit
/// that handles its kind, and there to every live handler, unless the element is not interactable.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>At the release, wherever that is, or when a parent takes the press for a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>After a release over the pressed element, with no drag in between.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>How far the pointer must move before a press becomes a drag.</summary>
    float DragThreshold => Pointer.DragThreshold;

    /// <summary>False leaves a drag that starts this way to a parent.</summary>
    bool AcceptsDrag(Vector2 movement) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive is the wheel turned up.</param>
    void OnScroll(float notches);
}
