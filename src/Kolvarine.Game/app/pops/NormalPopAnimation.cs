namespace Kolvarine.Game.App;

/// <summary>The panel springs from the middle of the screen. The usual animation of a dialog.</summary>
public sealed class NormalPopAnimation : SwooshPopAnimation
{
    const float ShowSeconds = 0.24f;
    const float DismissSeconds = 0.2f;

    protected override Tween Enter(Element group, Element wrap)
    {
        group.Faded(0).FadeTo(1, ShowSeconds);
        return wrap.Scaled(0.4f).ScaleTo(1, ShowSeconds).Eased(Ease.OutBack);
    }

    protected override Tween Leave(Element group, Element wrap)
    {
        group.FadeTo(0.2f, DismissSeconds);
        return wrap.ScaleTo(0, DismissSeconds).Eased(Ease.InBack);
    }
}
