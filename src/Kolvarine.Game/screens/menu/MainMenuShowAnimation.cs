/*
 * Moves the two bars by 200 and fades the centre, all over the same 0.2 seconds. The centre's fade
 * carries the completion callback for the whole animation, in both directions.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Slides the home screen's bars in from its edges while the middle fades in, and back out.</summary>
public sealed class MainMenuShowAnimation(Element bottom_trans, Element top_trans, Element center_group) : Component, IWindownAnim
{
    const float Seconds = 0.2f;
    const float Travel = 200;

    public void DoShowAnim(Element group, Action afterShow)
    {
        Begin(group);
        top_trans.At(0, Travel).MoveYTo(0, Seconds);
        bottom_trans.At(0, -Travel).MoveYTo(0, Seconds);
        center_group.Faded(0).FadeTo(1, Seconds).OnComplete(() =>
        {
            // Input returns only when showing ends; a dismissed group stays without it.
            group.Interactable = true;
            afterShow();
        });
    }

    public void DoDismissAnim(Element group, Action afterDismiss)
    {
        Begin(group);
        top_trans.MoveYTo(Travel, Seconds);
        bottom_trans.MoveYTo(-Travel, Seconds);
        center_group.FadeTo(0, Seconds).OnComplete(afterDismiss);
    }

    /// <summary>
    /// Stopping the old tweens lets a dismissal in mid-show start from wherever the parts are.
    /// </summary>
    void Begin(Element group)
    {
        group.Interactable = false;
        top_trans.KillTweens();
        bottom_trans.KillTweens();
        center_group.KillTweens();
    }
}
