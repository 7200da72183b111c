namespace Kolvarine.Game.App;

/// <summary>Plays the pop's clips "show" and "dismiss", which must both raise "end" through its <see cref="AnimationAction"/>.</summary>
public sealed class PopupAnimAnimator : Component, IPopupAnim
{
    public void DoShowAnim(Element group, Element wrap, Action afterShow) => Node.Get<AnimationAction>()!.PlayUntil("show", "end", afterShow);

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss) => Node.Get<AnimationAction>()!.PlayUntil("dismiss", "end", afterDismiss);
}
