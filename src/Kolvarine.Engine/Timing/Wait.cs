namespace Kolvarine.Engine.Timing;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), another enumerator or a running <see cref="Routine"/>.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after the next physics step.</summary>
    public static readonly Wait FixedStep = new ForPhase(Phase.FixedUpdate);

    /// <summary>Resumes after this frame's late update.</summary>
    public static readonly Wait EndOfFrame = new ForPhase(Phase.LateUpdate);

    /// <summary>Asked once a frame, from the frame after the yield.</summary>
    public abstract bool KeepWaiting { get; }

    internal virtual Phase ResumesIn => Phase.Update;

    /// <summary>When it may stop waiting: at once for one that must be asked every frame.</summary>
    internal virtual Due NextDue => Due.Now;

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    /// <summary>Called at each yield, so that one wait can be yielded again.</summary>
    internal virtual void Begin()
    {
    }

    sealed class ForSeconds(float seconds, bool realTime) : Wait
    {
        float end;

        public override bool KeepWaiting => Now < end;

        internal override Due NextDue => realTime ? Due.AtRealTime(end) : Due.AtGameTime(end);

        float Now => realTime ? Time.Real : Time.Now;

        internal override void Begin() => end = Now + seconds;
    }

    sealed class ForCondition(Func<bool> condition) : Wait
    {
        public override bool KeepWaiting => !condition();
    }

    sealed class ForPhase(Phase phase) : Wait
    {
        public override bool KeepWaiting => false;

        internal override Phase ResumesIn => phase;
    }
}
