/*
 * Plays one prepared clip for each number of pieces held, from 0 to 4, on its own copy of the
 * cue's picture and covers. Show picks the clip, then leaves the view up until a delayed fade puts
 * it away; Hide ends it at once.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Lies over a locked cue's picture and knocks one cover off it. It stays for a long time, and lets taps through.</summary>
public sealed class BoxCueUnLockAnim : View
{
    const int LastStage = 4;
    const float StaySeconds = 21.5f;
    const float LastStageStaySeconds = 23.5f;
    const float FadeSeconds = 0.15f;

    readonly CueSkinGradeLock grade_lock;
    readonly Image glint = Theme.Glow(420, Color.White);
    readonly ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top).Scaled(0.5f);
    readonly Animator animator;

    public BoxCueUnLockAnim(float width = 640)
    {
        (Active, IgnoresPointer) = (false, true);
        AddAll([grade_lock = new(width), glint, sparks]);
        animator = Attach(new Animator(Enumerable.Range(0, LastStage + 1).Select(Opening)));
    }

    public void Show(CueSkinData cue, Action? callback)
    {
        // An owned cue takes the last stage whatever its pieces, since its count starts again
        // after the unlock; a locked one with 6 pieces is held to 4.
        int stage = cue.Level > 0 ? LastStage : Math.Clamp(cue.Piece, 0, LastStage);
        Active = true;
        grade_lock.cue_skin_trans.ShowCue(cue.Id);
        grade_lock.Show(cue.Grade, LastStage, isOwned: false);
        animator.Play($"Cuebox_open{stage}");
        // A fade still pending from an earlier Show would hide this one midway. A finished fade
        // leaves the view transparent, hence the return to full opacity.
        this.KillTweens();
        this.Faded(1).FadeTo(0, FadeSeconds).Delayed(stage == LastStage ? LastStageStaySeconds : StaySeconds).OnComplete(() =>
        {
            callback?.Invoke();
            Active = false;
        });
    }

    public void Hide()
    {
        this.KillTweens();
        Active = false;
    }

    protected override Node Layout() => Theme.Well().Filling();

    /// <param name="stage">The pieces held. The covers come off from the tip to the butt.</param>
    Clip Opening(int stage)
    {
        var clip = new Clip($"Cuebox_open{stage}").Alpha(glint, (0, 0));
        // With 1 piece, opened is 3: covers 0 to 3 start visible and cover 3 is knocked off. With
        // 4, only cover 0 is left to go. With 0, all stay.
        int opened = LastStage - stage;
        for (int slot = 0; slot < LastStage; slot++)
        {
            Image cover = grade_lock.CoverAt(slot);
            clip.Alpha(cover, (0, slot <= opened ? 1 : 0)).Scale(cover, (0, 1)).Y(cover, (0, 0)).Rotation(cover, (0, 0));
        }

        return stage == 0 ? clip : KnockOff(clip, grade_lock.CoverAt(opened));
    }

    /// <summary>
    /// The cover shakes until 0.24 s, then bursts and flies off. The glint and sparks take its
    /// position when the clip plays, not when it is built.
    /// </summary>
    Clip KnockOff(Clip clip, Image cover) => clip
        .Rotation(cover, (0, 0), (0.06f, 6), (0.12f, -6), (0.18f, 6), (0.24f, 0), (0.8f, -50))
        .Scale(cover, (0, 1), (0.24f, 1.15f), (0.8f, 1.4f))
        .Y(cover, (0.24f, 0), (0.42f, 70), (0.8f, -140, Ease.InQuad))
        .Alpha(cover, (0.5f, 1), (0.8f, 0))
        .Alpha(glint, (0.2f, 0), (0.28f, 1), (0.8f, 0))
        .Call(0, () => glint.CanvasPosition = sparks.CanvasPosition = cover.CanvasPosition)
        .Call(0.24f, sparks.Play);
}
