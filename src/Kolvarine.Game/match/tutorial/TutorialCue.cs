namespace Kolvarine.Game.Match;

/// <summary>The tutorial's cue: a little heavier than a player's first, with a short guide.</summary>
public sealed class TutorialCue : AimedCue
{
    const float GuideRadii = 5;

    public TutorialCue(BallPhysics cueBall) : base(RayCastHitScene.Tutorial)
    {
        StruckBall = cueBall;
        trackAiming.SetAim(GuideRadii);
        trackAiming.SetType(CueTrackAimingType.Normal);
    }

    public override CueStrength Strength => new(Mass: 0.5f, SpinRate: 1);

    protected override BallPhysics StruckBall { get; }
}
