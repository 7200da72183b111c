namespace Kolvarine.Driver;

/// <summary>Reads the canvas as a player sees it: what is visible, and where a tap would reach a control.</summary>
static class ScreenReader
{
    const float LeastVisibleAlpha = 0.05f;

    /// <summary>Where in a control to try, in case its middle is covered.</summary>
    static readonly Vector2[] probes =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.06f, 0.06f), new(0.94f, 0.94f)];

    public static IEnumerable<Label> Labels() => SceneManager.FindAll<Label>().Where(label => label.PlainText.Trim().Length > 0 && IsVisible(label));

    /// <summary>Every control that a tap would reach now, with a point for the tap.</summary>
    public static IEnumerable<(Element Control, Vector2 Point)> Tappable() =>
        from control in SceneManager.FindAll<Element>()
        where control.Get<IPressHandler>() is not null
        let point = ReachablePoint(control)
        where point is not null
        select (control, point.Value);

    public static IEnumerable<Element> Matching(string query)
    {
        if (query.LastIndexOf('#') is > 0 and var mark && int.TryParse(query.AsSpan(mark + 1), out int nth))
            return Matching(query[..mark]).Skip(nth - 1).Take(1);

        List<Element> all = SceneManager.FindAll<Element>();
        IEnumerable<Element> found = all.Where(element => Is(element, query));
        if (query.LastIndexOf('/') is > 0 and var slash)
            found = found.Concat(Matching(query[..slash]).SelectMany(outer => outer.FindAll<Element>()).Where(inner => Is(inner, query[(slash + 1)..])));

        // A button and the text on it are one match.
        List<Element> visible = [.. found.Where(IsVisible)];
        return visible.Where(element => element is not Label || !visible.Contains(element.ParentElement?.GetInParents<Button>()!));
    }

    public static Vector2? TapPoint(string query) => Matching(query).Select(ReachablePoint).FirstOrDefault(point => point is not null);

    static bool Is(Element element, string name) =>
        element.Name == name || (element is Label label && label.PlainText.Trim().Equals(name, StringComparison.OrdinalIgnoreCase));

    static bool IsVisible(Element element)
    {
        Rect box = element.CanvasBounds;
        for (Element? parent = element.ParentElement; parent is not null; parent = parent.ParentElement)
        {
            if (parent.Clips && !parent.CanvasBounds.Overlaps(box))
                return false;
        }

        return element.AlphaInHierarchy > LeastVisibleAlpha && box.Overlaps(new Rect(Vector2.Zero, Screen.CanvasSize));
    }

    /// <summary>A point of the element where the press goes to it, to the control around it or to the one inside it.</summary>
    static Vector2? ReachablePoint(Element element)
    {
        IPressHandler? handler = element.Get<IPressHandler>()
            ?? element.FindAll<IPressHandler>().FirstOrDefault()
            ?? element.GetInParents<IPressHandler>();
        if (handler is not Behaviour { IsLive: true, Node: Element { IsInteractableInHierarchy: true } control })
            return null;

        Element aim = element.FindAll<Element>().Contains(control) ? control : element;
        var canvas = new Rect(Vector2.Zero, Screen.CanvasSize);
        return probes
            .Select(probe => (Vector2?)aim.ToCanvas(aim.Bounds.At(probe)))
            .FirstOrDefault(point => canvas.Contains(point!.Value) && Pointer.PressTargetAt(point.Value) == control);
    }
}
