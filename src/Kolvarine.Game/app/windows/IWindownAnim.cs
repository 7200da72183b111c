namespace Kolvarine.Game.App;

/// <summary>A component that animates its window. Each operation calls its action once, when the animation ends.</summary>
public interface IWindownAnim
{
    void DoShowAnim(Element group, Action afterShow);

    void DoDismissAnim(Element group, Action afterDismiss);
}
