namespace Kolvarine.Game.App;

/// <summary>
/// A component that animates its pop: the group is the whole pop and the wrap its panel. Each operation calls its action once,
/// when the animation ends.
/// </summary>
public interface IPopupAnim
{
    void DoShowAnim(Element group, Element wrap, Action afterShow);

    void DoDismissAnim(Element group, Element wrap, Action afterDismiss);
}
