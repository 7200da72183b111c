namespace Kolvarine.Game.App;

/// <summary>Opens the address of a link that is clicked in the label it is attached to.</summary>
public sealed class RichTextLinkClick : Component, IPressHandler
{
    public void OnClick(PointerEvent pointer)
    {
        var label = (Label)Node;
        if (label.LinkAt(pointer.Position) is not { } id)
            return;

        Log.Info($"link id {id} , text {label.LinkText(id)}");
        Host.Device.OpenUrl(id);
    }
}
