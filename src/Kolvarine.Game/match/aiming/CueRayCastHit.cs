namespace Kolvarine.Game.Match;

/// <summary>What a cue's aim hits, and whether that is a ball the player may aim at.</summary>
public sealed class CueRayCastHit
{
    /// <summary>For a player on a group, or on an open table.</summary>
    public CueRayCastHit(Ray ray, CastHit hit, GlobalEnums.BallType ballType)
        : this(ray, hit, hit.Get<Ball>() is { } ball && IsAimable(ball, ballType)) => ball_type = ballType;

    /// <summary>For a game without groups.</summary>
    public CueRayCastHit(Ray ray, CastHit hit, bool is_aiming_ball)
    {
        (this.ray, this.hit, hit_ball) = (ray, hit, hit.Get<BallPhysics>());
        this.is_aiming_ball = is_aiming_ball && hit_ball is not null;
    }

    public Ray ray { get; }

    public CastHit hit { get; }

    public Vector3 origin_pos => ray.Origin;

    /// <summary>The cue ball's centre at the contact.</summary>
    public Vector3 hit_pos => ray.GetPoint(hit.Distance);

    public BallPhysics? hit_ball { get; }

    public bool is_aiming_ball { get; }

    public GlobalEnums.BallType ball_type { get; } = GlobalEnums.BallType.OpenTable;

    /// <summary>On an open table any ball but the 8 may be hit first; after that only the player's own.</summary>
    public static bool IsAimable(Ball ball, GlobalEnums.BallType ballType) =>
        ballType == GlobalEnums.BallType.OpenTable ? ball.GetBallType != GlobalEnums.BallType.Eight : ball.GetBallType == ballType;
}
