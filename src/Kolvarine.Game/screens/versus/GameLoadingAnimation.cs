/*
 * Sends both directions through Fade, which replaces a running alpha tween and blocks input; only
 * DoShowAnim restores input, once its fade has ended and just before afterShow.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Fades the matchmaking window in and out; it takes no input meanwhile.</summary>
public sealed class GameLoadingAnimation : Component, IWindownAnim
{
    const float Seconds = 0.2f;

    public void DoShowAnim(Element group, Action afterShow) => Fade(group.Faded(0), 1).OnComplete(() =>
    {
        group.Interactable = true;
        afterShow();
    });

    public void DoDismissAnim(Element group, Action afterDismiss) => Fade(group, 0).OnComplete(afterDismiss);

    static Tween Fade(Element group, float alpha)
    {
        group.KillTweens(Tweened.Alpha);
        group.Interactable = false;
        return group.FadeTo(alpha, Seconds);
    }
}
