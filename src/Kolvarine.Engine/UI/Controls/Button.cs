namespace Kolvarine.Engine.UI;

/// <summary>An area that answers a tap. It looks like whatever its children are.</summary>
public class Button : Element, IPressHandler, IHoverHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Multiplies its colours while it is itself not interactable.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Multiplies its colours while the pointer is over it.</summary>
    public Color HoverTint { get; set; } = Color.White;

    public bool IsHovered { get; private set; }

    protected override Color OwnTint => Tint * (!Interactable ? DisabledTint : IsHovered ? HoverTint : Color.White);

    public virtual void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    void IHoverHandler.OnPointerEnter() => IsHovered = true;

    void IHoverHandler.OnPointerExit() => IsHovered = false;

    protected override void OnDisable() => IsHovered = false;
}
