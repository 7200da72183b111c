/*
 * Drives two sprites, with the halo tied to one clip that starts with it whole and ends with it
 * gone. Show places the node with the clip at its end, StartHold freezes it at its start, Hold
 * only moves the node, and HoldEnd lets the clip run out. Show has to come before StartHold, which
 * does not activate the node.
 */
namespace Kolvarine.Game.Match;

/// <summary>The marks round a cue ball in hand: arrows while it rests, a halo while it is held.</summary>
public sealed class FreeBall : Spatial
{
    const string HoldClip = "FreeBallHold";
    const float PutDownSeconds = 0.25f;
    const float WidthInRadii = 6;

    readonly Animator hold_anim;
    readonly WorldSprite idle_go;

    public FreeBall()
    {
        Active = false;
        WorldSprite halo = Add(Mark("Match/Controls/ball_held"));
        idle_go = Add(Mark("Match/Controls/ball_in_hand"));
        idle_go.Attach(Theme.Loop(new Clip("invite")
            .Track(scale => idle_go.LocalScale = new(scale), (0, 0.94f), (0.6f, 1.06f, Ease.InOutSine), (1.2f, 0.94f, Ease.InOutSine))));
        hold_anim = Attach(new Animator(new Clip(HoldClip)
            .Track(scale => halo.LocalScale = new(scale), (0, 1), (PutDownSeconds, 0.5f))
            .Track(alpha => halo.Alpha = alpha, (0, 1), (PutDownSeconds, 0))));
    }

    public void Show(Vector3 positon, bool show_idle)
    {
        (Position, Active, idle_go.Active) = (positon, true, show_idle);
        // Jumping to the clip's end leaves the halo at alpha 0, so it does not flash up before the
        // ball is held.
        hold_anim.Play(HoldClip, normalizedTime: 1);
    }

    public void StartHold(Vector3 position)
    {
        (Position, idle_go.Active, hold_anim.Speed) = (position, false, 0);
        hold_anim.Play(HoldClip);
    }

    public void Hold(Vector3 positon) => Position = positon;

    public void HoldEnd(Vector3 positon, bool show_idle)
    {
        (Position, hold_anim.Speed) = (positon, 1);
        // This can only switch the arrows on; with false they stay as StartHold left them.
        idle_go.Active |= show_idle;
    }

    public void Hide() => Active = false;

    static WorldSprite Mark(Sprite picture) => new(picture, WidthInRadii * GamePhysics.R) { Order = TableOrder.Guide + 1 };
}
