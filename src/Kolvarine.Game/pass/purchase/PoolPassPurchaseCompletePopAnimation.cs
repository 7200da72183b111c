/*
 * Chooses a clip by pass level and reports its end by a timer of one second, not by the clip
 * itself. The level is read once, on showing, and kept for the dismissal, so both clips move the
 * same column.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Plays the entrance and the exit that belong to the level that was bought.</summary>
sealed class PoolPassPurchaseCompletePopAnimation(Animator animator) : Component, IPopupAnim
{
    const float Seconds = 1;

    int vip_level;

    bool IsElite => vip_level == PoolPassManager.EliteLevel;

    public void DoShowAnim(Element group, Element wrap, Action afterShow)
    {
        group.Interactable = true;
        vip_level = PoolPassManager.Instance.GetPassVIPLevel();
        Play(IsElite ? "S_purchase2" : "S_purchase1", afterShow);
    }

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss)
    {
        group.Interactable = false;
        Play(IsElite ? "S_purchase2out" : "S_purchase1out", afterDismiss);
    }

    void Play(string state, Action then)
    {
        animator.Play(state);
        // Old tweens are killed before the new wait is set; the other way round, the new callback
        // could be killed with them.
        this.KillTweens();
        this.After(Seconds, then);
    }
}
