namespace Kolvarine.Game.LuckyShot;

/// <summary>The mini-game's cue: the player's own cue with its guide, struck like a cue without stats.</summary>
public sealed class LuckyCue : AimedCue
{
    const float PlainGuideRadii = 5;
    const float GuideRadiiPerAim = 0.4f;
    const float FullWorthAim = 5;
    const float GuideRadiiPerExtraAim = 0.3f;

    BallPhysics? cueBall;

    public LuckyCue() : base(RayCastHitScene.Lucky) => Name = nameof(LuckyCue);

    /// <summary>The heavier and spinnier cues give the mini-game no edge.</summary>
    public override CueStrength Strength => CueStrength.Plain;

    public BallPhysics CueBall => cueBall ?? throw new InvalidOperationException("The cue has not been shown at a ball.");

    public CueSkinData? tmpCueSkinData { get; private set; }

    protected override BallPhysics StruckBall => CueBall;

    public void Show(BallPhysics cueBall, Vector3 forward)
    {
        this.cueBall = cueBall;
        int cueId = ApplicationModel.CurrentCueId;
        cueSkin.SetSprite(cueId, CueSkinAimType.Top);
        tmpCueSkinData = ApplicationModel.TryGetCueSkinDataById(cueId, out CueSkinData? data) ? data : null;
        trackAiming.SetAim(GuideRadii(tmpCueSkinData?.Aim));
        trackAiming.SetType(CueTrackAimingType.Normal);
        CheckRayCast(forward);
    }

    /// <summary>A cue's aim lengthens the guide, less for each point above five.</summary>
    public static float GuideRadii(int? aim) => aim switch
    {
        null => PlainGuideRadii,
        <= (int)FullWorthAim and int low => low * GuideRadiiPerAim + PlainGuideRadii,
        int high => (high - FullWorthAim) * GuideRadiiPerExtraAim + PlainGuideRadii + FullWorthAim * GuideRadiiPerAim,
    };

    /// <summary>Plays the strike, then <paramref name="callback"/> as the tip meets the ball.</summary>
    public void CueStrikeAnim(Action callback) => PlayStrike(callback);
}
