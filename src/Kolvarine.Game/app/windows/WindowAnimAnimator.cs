namespace Kolvarine.Game.App;

/// <summary>Plays the window's clips "show" and "dismiss", which must raise "show_end" and "dismiss_end" through its <see cref="AnimationAction"/>.</summary>
public sealed class WindowAnimAnimator : Component, IWindownAnim
{
    public void DoShowAnim(Element group, Action afterShow) => Node.Get<AnimationAction>()!.PlayUntil("show", "show_end", afterShow);

    public void DoDismissAnim(Element group, Action afterDismiss) => Node.Get<AnimationAction>()!.PlayUntil("dismiss", "dismiss_end", afterDismiss);
}
