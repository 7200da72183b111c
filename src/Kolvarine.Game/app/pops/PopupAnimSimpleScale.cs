namespace Kolvarine.Game.App;

/// <summary>A small bounce. It leaves the pop's input alone, and is what a pop without an animation of its own gets.</summary>
public sealed class PopupAnimSimpleScale : Component, IPopupAnim
{
    const float Swell = 1.08f;

    public void DoShowAnim(Element group, Element wrap, Action afterShow)
    {
        wrap.KillTweens(Tweened.Transform);
        group.KillTweens(Tweened.Alpha);
        group.Faded(0).FadeTo(1, 0.2f);
        wrap.ScaleTo(Swell, 0.08888889f).Eased(Ease.OutSine)
            .OnComplete(() => wrap.ScaleTo(1, 0.1111111f).Eased(Ease.InSine).OnComplete(afterShow));
    }

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss)
    {
        wrap.KillTweens(Tweened.Transform);
        group.KillTweens(Tweened.Alpha);
        group.FadeTo(0.4f, 0.24f);
        wrap.ScaleTo(Swell, 0.1111111f).Eased(Ease.OutSine).OnComplete(() => wrap.ScaleTo(0.8f, 0.1333333f).OnComplete(() =>
        {
            afterDismiss();
            wrap.Scale = 1;
        }));
    }
}
