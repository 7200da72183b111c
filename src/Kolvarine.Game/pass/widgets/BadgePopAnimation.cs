/*
 * Runs a pop's entrance and exit as chains of tweens on the group, the wrap, the badge and the
 * fading rest. Both begin with Halt, which stops earlier tweens and blocks input. Only the end of
 * the entrance makes the group interactable again.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The badge enters alone, then moves to its place while the rest of the pop fades in around it.</summary>
abstract class BadgePopAnimation(PassBadge icon_animator, Element fade_group, Vector2 animator_start_pos, Vector2 animator_end_pos)
    : Component, IPopupAnim
{
    const float animation_wait = 1.25f;
    const float FaintAlpha = 0.4f;
    const float DismissSeconds = 0.18f;

    protected string animation_name = PassBadge.Stamp;

    public void DoShowAnim(Element group, Element wrap, Action afterShow)
    {
        // Tweens are stopped before the start values are set, or a running one would write over
        // them.
        Halt(group, wrap);
        (wrap.Position, fade_group.Alpha) = (Vector2.Zero, 0);
        (icon_animator.Active, icon_animator.Position) = (false, animator_start_pos);
        group.Faded(FaintAlpha).FadeTo(1, 0.2f).OnComplete(() =>
        {
            icon_animator.Active = true;
            icon_animator.Play(animation_name);
            icon_animator.MoveTo(animator_end_pos, 0.6f).Eased(Ease.InOutQuad).Delayed(animation_wait);
            // Counted from the end of the group's fade, the badge moves from 1.25 to 1.85 s and
            // the rest fades in from 1.75 to 2.05 s.
            fade_group.FadeTo(1, 0.3f).Delayed(animation_wait + 0.5f).OnComplete(() =>
            {
                group.Interactable = true;
                afterShow();
            });
        });
    }

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss)
    {
        Halt(group, wrap);
        // The extra 100 carries the wrap past a full canvas height.
        wrap.MoveTo(new Vector2(0, -(Screen.CanvasSize.Y + 100)), DismissSeconds).Eased(Ease.InQuad).OnComplete(afterDismiss);
        group.FadeTo(FaintAlpha, DismissSeconds);
        SoundPlayer.PlayUISfx("common_swooshOut");
    }

    void Halt(Element group, Element wrap)
    {
        group.Interactable = false;
        foreach (Element moving in (Element[])[group, wrap, fade_group, icon_animator])
            moving.KillTweens();
    }
}
