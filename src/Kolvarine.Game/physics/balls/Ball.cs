namespace Kolvarine.Game.Physics;

/// <summary>A numbered ball of a match: 0 is the cue ball, 1 to 15 are the object balls.</summary>
public sealed class Ball : Component, ICollisionListener
{
    public const int CueBallId = 0;
    public const int EightBallId = 8;
    public const int Count = 16;

    Ball(int id) => ball_id = id;

    /// <summary>Raised at every impact of this ball.</summary>
    public event Action<Collision>? OnCollisionEvent;

    public int ball_id { get; }

    /// <summary>The ball's object.</summary>
    public BallPhysics physics => (BallPhysics)Node;

    public int Id => ball_id;

    public RigidState PhysicsState => physics.state;

    public GlobalEnums.BallType GetBallType => GameContainer.GetBallType(ball_id);

    /// <summary>Builds the ball with this number; add its <see cref="physics"/> to the scene.</summary>
    public static Ball Create(int id) => new BallPhysics($"Ball_{id}", BallLook.Numbered(id)).Attach(new Ball(id));

    void ICollisionListener.OnCollisionEnter(Collision collision) => OnCollisionEvent?.Invoke(collision);
}
