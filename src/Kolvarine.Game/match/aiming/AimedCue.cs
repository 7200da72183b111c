namespace Kolvarine.Game.Match;

/// <summary>What the cues of the match, the tutorial and the Lucky Shot share: it stands on the cue ball and faces the aim.</summary>
public abstract class AimedCue : Spatial
{
    /// <summary>How far the aim looks for something to hit.</summary>
    public const float Reach = 2;

    protected const float FadeOutSeconds = 0.15f;

    const float FadeInSeconds = 0.2f;

    readonly RayCastHitScene scene;

    protected AimedCue(RayCastHitScene scene)
    {
        this.scene = scene;
        cueSkin = Add(new CueSkin());
        Cloth = Add(new Spatial { Name = nameof(Cloth) });
        trackAiming = Cloth.Add(new CueTrackAiming());
    }

    public CueSkin cueSkin { get; }

    public CueTrackAiming trackAiming { get; }

    /// <summary>What the aim hits; null when it hits nothing.</summary>
    public CueRayCastHit? CheckHit { get; private set; }

    /// <summary>The hit point on the cue ball, in the unit disc.</summary>
    public Vector2 tmpPoint { get; private set; }

    /// <summary>The ball that the aim rests on, if it may be hit.</summary>
    public Vector3? AimedBallPosition => CheckHit is { is_aiming_ball: true, hit_ball: { } ball } ? ball.position : null;

    public abstract CueStrength Strength { get; }

    /// <summary>Holds what lies on the table: it stays put while the cue moves and turns.</summary>
    protected Spatial Cloth { get; }

    protected abstract BallPhysics StruckBall { get; }

    /// <summary>Aims in a direction and redraws the guide. A hidden cue fades in.</summary>
    public void CheckRayCast(Vector3 forward)
    {
        Place(StruckBall.position, forward);
        var ray = new Ray(Position, Forward);
        bool hits = PhysicsWorld.SphereCast(ray, GamePhysics.R, out CastHit hit, Reach, LayerMaskUtils.NoPocketRangeLayer);
        CheckHit = hits ? Describe(ray, hit) : null;
        if (hits)
        {
            (Vector3 velocity, Vector3 spin) = calculateShootStaus(Forward, tmpPoint);
            trackAiming.RayCast(StruckBall, CheckHit, velocity, spin, scene);
        }
        else
        {
            trackAiming.Hide();
        }

        if (!cueSkin.IsShowed)
            cueSkin.Show(FadeInSeconds);
    }

    /// <summary>The strike that the guide shows.</summary>
    public (Vector3 Velocity, Vector3 Spin) calculateShootStaus(Vector3 forward, Vector2 point) =>
        Strength.Strike(forward, CueStrength.PreviewPower, point);

    /// <summary>Pulls the cue back, from 0 to 1.</summary>
    public void ChangePower(float power) => cueSkin.SetPower(cueSkin.power_max * power);

    /// <summary>Puts the tip on the back of the cue ball at a hit point.</summary>
    public void ChangePoint(Vector2 point)
    {
        tmpPoint = point;
        cueSkin.SetBias(new Vector3(point, -MathF.Sqrt(Maths.Clamp01(1 - point.LengthSquared()))) * GamePhysics.R);
    }

    public void ChangePointRayCast(Vector2 point)
    {
        ChangePoint(point);
        CheckRayCast(Forward);
    }

    /// <summary>Fades the cue out and takes the guide away.</summary>
    public void Hide(float duration = FadeOutSeconds)
    {
        cueSkin.Hide(duration);
        trackAiming.Hide();
    }

    /// <summary>Every ball may be aimed at, unless the game has rules about that.</summary>
    protected virtual CueRayCastHit Describe(Ray ray, CastHit hit) => new(ray, hit, is_aiming_ball: true);

    /// <summary>Plays the strike; the callback runs when the tip meets the ball, which may be inside this call.</summary>
    protected void PlayStrike(Action? callback) => StartRoutine(Strike(callback));

    /// <summary>A direction of no length leaves the aim as it is.</summary>
    protected void Place(Vector3 position, Vector3 forward = default)
    {
        Position = position;
        if (forward.OnPlane().Normalized() != default)
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
        (Cloth.Position, Cloth.Rotation) = (Vector3.Zero, Quaternion.Identity);
    }

    IEnumerator Strike(Action? callback)
    {
        if (cueSkin.StrikeHide() is > 0 and float delay)
            yield return Wait.Seconds(delay);
        trackAiming.Hide();
        callback?.Invoke();
    }
}
