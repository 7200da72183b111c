namespace Kolvarine.Engine.UI;

/// <summary>A button that is on or off. Only a tap raises <see cref="Changed"/>.</summary>
/// <param name="mark">Shown while it is on.</param>
public class Toggle(Element mark) : Button
{
    public event Action<bool>? Changed;

    public bool IsOn { get => mark.Active; set => mark.Active = value; }

    public override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick(pointer);
    }
}
