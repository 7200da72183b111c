/*
 * Carries one pointer gesture from press to release. Pointer.Process drives it each frame: Hover,
 * then Press or Move, then Release, whichever apply. Each picks a target by walking up from an
 * element that was hit and passes the event to Send. Press stores what was hit, and a later drag
 * starts from there, not from what lies under the pointer by then. A press may turn into a drag,
 * which rules out the click; Release clears the gesture.
 */
namespace Kolvarine.Engine.Input;

/// <summary>Turns the pointer's presses and moves into events for the elements under it.</summary>
sealed class PointerRouter
{
    Element? hovered;
    /// <summary>
    /// Kept apart from the pressed element because the search for a drag target starts here, even
    /// when nothing took the press.
    /// </summary>
    Element? hit;
    Element? pressed;
    Element? dragged;
    Vector2 pressPosition;

    public static Element? Nearest<T>(Element? element) where T : class
    {
        while (element is not null && element.Get<T>() is null)
            element = element.ParentElement;

        return element;
    }

    public static bool Scroll(Vector2 position, float notches)
    {
        Element? target = Nearest<IScrollHandler>(Pointer.TopmostAt(position));
        Send<IScrollHandler>(target, handler => handler.OnScroll(notches));
        return target is not null;
    }

    public void Hover(Vector2 position)
    {
        Element? target = Nearest<IHoverHandler>(Pointer.TopmostAt(position));
        if (target == hovered)
            return;

        Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit(), ending: true);
        hovered = target;
        Send<IHoverHandler>(hovered, static handler => handler.OnPointerEnter());
    }

    public void Press(Vector2 position)
    {
        (hit, dragged, pressPosition) = (Pointer.TopmostAt(position), null, position);
        // A nearest handler that is not interactable swallows the press: the search does not go on
        // to its parents.
        pressed = Nearest<IPressHandler>(hit) is { IsInteractableInHierarchy: true } target ? target : null;
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(Event(position)));
    }

    public void Move(Vector2 position, Vector2 delta)
    {
        if (dragged is null)
            TryBeginDrag(position);

        Send<IDragHandler>(dragged, handler => handler.OnDrag(Event(position, delta)));
    }

    public void Release(Vector2 position)
    {
        // Decided before OnPointerUp runs, as that handler may change what lies under the pointer.
        // Two nulls also compare equal, but Send ignores a null target.
        bool isTap = dragged is null && pressed == Pointer.PressTargetAt(position);
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(Event(position)), ending: true);
        if (isTap)
            Send<IPressHandler>(pressed, handler => handler.OnClick(Event(position)));

        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(Event(position)), ending: true);
        (hit, pressed, dragged) = (null, null, null);
    }

    /// <param name="ending">The end of something begun reaches a handler even if its element stopped being interactable since.</param>
    static void Send<T>(Element? target, Action<T> send, bool ending = false) where T : class
    {
        if (target is null || !(ending || target.IsInteractableInHierarchy))
            return;

        // Loops over a copy, so a handler may add or remove components; IsLive is read just before
        // each call.
        foreach (Behaviour behaviour in (Behaviour[])[target, .. target.Components])
        {
            if (behaviour is T handler && behaviour.IsLive)
                Runtime.Guard(() => send(handler));
        }
    }

    void TryBeginDrag(Vector2 position)
    {
        // Measured from the press, so slow movement adds up: with a threshold of 12, steps of 5 in
        // one direction start the drag at 15.
        Vector2 movement = position - pressPosition;
        Element? target = Nearest<IDragHandler>(hit);
        while (target is not null && !target.Get<IDragHandler>()!.AcceptsDrag(movement))
            target = Nearest<IDragHandler>(target.ParentElement);

        if (target is not { IsInteractableInHierarchy: true } || movement.Length() < target.Get<IDragHandler>()!.DragThreshold)
            return;

        dragged = target;
        // An element that takes both press and drag stays pressed, and gets its OnPointerUp at the
        // release.
        if (pressed != dragged)
        {
            Send<IPressHandler>(pressed, handler => handler.OnPointerUp(Event(position)), ending: true);
            pressed = null;
        }

        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(Event(position)));
    }

    PointerEvent Event(Vector2 position, Vector2 delta = default) => new(position, delta, pressPosition);
}
