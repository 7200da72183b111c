/*
 * Fades a window in and out by its alpha, killing any running alpha tween first.
 */
namespace Kolvarine.Game.App;

public sealed class WinddowAnimSimpleFade : Component, IWindownAnim
{
    const float Seconds = 0.2f;

    public void DoShowAnim(Element group, Action afterShow)
    {
        group.KillTweens(Tweened.Alpha);
        group.Faded(0).FadeTo(1, Seconds).OnComplete(afterShow);
    }

    public void DoDismissAnim(Element group, Action afterDismiss)
    {
        group.KillTweens(Tweened.Alpha);
        // The fade stops at 0.4; afterDismiss then takes the window away, before alpha drops to 0.
        group.FadeTo(0.4f, Seconds).OnComplete(() =>
        {
            afterDismiss();
            group.Alpha = 0;
        });
    }
}
