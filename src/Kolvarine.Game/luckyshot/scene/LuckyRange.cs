namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// The four target rings, drawn on the cloth round the layout's centre. Their clips move and scale them; the fades of their
/// alpha are separate, so that a won ring stays dim whatever plays.
/// </summary>
public sealed partial class LuckyRange : Spatial
{
    public const float FinishedAlpha = 0.1f;

    const float DimSeconds = 0.3f;
    const float GoldenRelightDelay = 0.7f;
    const float GoldenSeconds = 1.5f;

    /// <summary>The show clip is cut into this many frames; each ring takes two.</summary>
    const float ShowFrames = 49;

    public LuckyRange()
    {
        Name = nameof(LuckyRange);
        range_lst = [.. RingLooks.Select((look, index) => new CircleRange(look.Color, look.Radius, AddRing(index, look.Radius)))];
        animator = Attach(new Animator(Clips()));
    }

    public IReadOnlyList<CircleRange> range_lst { get; }

    public Animator animator { get; }

    public void Init(bool[] finishStatus)
    {
        foreach ((int index, CircleRange ring) in range_lst.Index())
        {
            ring.IsFinished = finishStatus[index];
            ring.Renderer.KillTweens();
            ring.Renderer.Alpha = ring.IsFinished ? FinishedAlpha : 1;
        }
    }

    /// <summary>Plays the rings in from the outside; rings won from the outside inward are skipped.</summary>
    public void Show()
    {
        int skipped = range_lst.Reverse().TakeWhile(ring => ring.IsFinished).Count();
        animator.Play(ShowClip, 2 * skipped / ShowFrames);
    }

    public void ResetStatus(bool[] finishStatus)
    {
        Init(finishStatus);
        animator.Play(ShowClip, normalizedTime: 1);
    }

    public void ChangeGolden(bool[] finish_status, Action? callback = null)
    {
        animator.Play(GoldenClip);
        foreach ((int index, CircleRange ring) in range_lst.Index())
        {
            ring.Renderer.KillTweens();
            ring.Renderer.FadeTo(FinishedAlpha, DimSeconds);
            ring.IsFinished = finish_status[index];
            ring.Renderer.FadeTo(ring.IsFinished ? FinishedAlpha : 1, DimSeconds).Delayed(GoldenRelightDelay);
        }

        if (callback is not null)
            this.After(GoldenSeconds, callback);
    }

    public void PlayHitRing(int index)
    {
        animator.Play(HitClip(index));
        foreach (CircleRange ring in range_lst)
            ring.Renderer.FadeTo(FinishedAlpha, DimSeconds);
    }

    /// <summary>The first open ring whose radius reaches the ball's nearest point; -1 when none does.</summary>
    public int GetRangedIndex(Vector3 pos) => GetRangedIndex(Position, pos, range_lst);

    public static int GetRangedIndex(Vector3 centre, Vector3 pos, IReadOnlyList<CircleRange> rings)
    {
        float dis = Vector3.Distance(centre, pos) - GamePhysics.R;
        for (int index = 0; index < rings.Count; index++)
        {
            if (rings[index].IsInRange(dis))
                return index;
        }

        return -1;
    }
}
