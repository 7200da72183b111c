using System.Diagnostics.CodeAnalysis;

namespace ZNTA;

/// <summary>
/// A ball on the table. Each fixed step the motion model gives its body a velocity and a spin; the engine only moves the
/// body and finds its contacts.
/// </summary>
public sealed partial class BallPhysics : Spatial
{
    const float GreatestTilt = 45;

    /// <summary>A strike is in the body, and the model takes it over at the next fixed step.</summary>
    bool powerTrigger;

    public BallPhysics(string name, BallLook look)
    {
        Name = name;
        Attach(new RigidBody(Attach(new SphereCollider(GamePhysics.R) { Layer = LayerMaskUtils.BallLayer }))
        {
            CollidesWith = LayerMaskUtils.BallContactMask,
        });
        Initialize();
        View = Add(new BallView(rigid, look));
    }

    public RigidBody rigid { get; private set; }

    public BallStatus ballStatus { get; private set; }

    public bool isKinematic => rigid.IsKinematic;

    public BallPotStatus PotStatus { get; } = new(isNormal: true);

    public BallView View { get; }

    public RigidBody Rigid => rigid;

    public SphereCollider Collider => rigid.Shape;

    public RigidState state => ballStatus.state;

    /// <summary>Shown, and neither at rest nor pocketed.</summary>
    public bool IsMoving => Active && ballStatus.IsMoving;

    /// <summary>Shown and not pocketed.</summary>
    public bool IsOnTable => Active && state != RigidState.pocketed;

    public Vector3 velocity => ballStatus.velocity;

    public Vector3 angularVelocity => ballStatus.angularVelocity;

    public Vector3 position { get => Position; set => Position = value; }

    public Vector3 rigid_position { get => rigid.Position; set => rigid.Position = value; }

    /// <summary>Where the ball is seen this frame, which lies between two fixed steps. Shadows follow this.</summary>
    public Vector3 DrawnPosition => rigid.DrawnPosition;

    public Quaternion rotation => rigid.Rotation;

    public Vector3 eulerAngles => EulerAngles;

    /// <summary>A tilt that keeps the number in view without every ball looking the same.</summary>
    public static Vector3 RandomTilt() => new(Rng.Range(-GreatestTilt, GreatestTilt), 0, Rng.Range(-GreatestTilt, GreatestTilt));

    [MemberNotNull(nameof(rigid), nameof(ballStatus))]
    public void Initialize()
    {
        rigid = Get<RigidBody>()!;
        ballStatus = new BallStatus(rigid);
    }

    /// <summary>Puts the ball at rest on the table, also out of a pocket.</summary>
    public void InitPosition(Vector3 position, bool ranRoatation) =>
        InitPositonAndRotation(position, ranRoatation ? RandomTilt() : default);

    public void InitPositonAndRotation(Vector3 position, Vector3 eulerAngles)
    {
        ballStatus.ResetPocket();
        powerTrigger = false;
        Sleep();
        ChangeKinematic(false);
        Position = position;
        EulerAngles = eulerAngles;
        View.IsSinking = false;
    }

    public void Sleep()
    {
        rigid.Sleep();
        ballStatus.RigidToStatus(rigid, RigidState.stationary);
    }

    public void ChangeKinematic(bool isKinematic) => rigid.IsKinematic = isKinematic;

    public void ChangeColliderEnable(bool isEnable) => Collider.Enabled = isEnable;

    public void CueStrike(Vector3 vel, Vector3 angularVel) => rigidTriggerStart(vel, angularVel);

    /// <summary>A pocket takes the ball out of play and moves it from here on.</summary>
    public void OutPocket()
    {
        ballStatus.RigidToStatus(rigid, RigidState.pocketed);
        ChangeKinematic(true);
        SoundPlayer.PlayIngameSfx("ball_potted");
    }

    public void ResetPotStatus(bool isNormalBall) => PotStatus.Init(isNormalBall);

    protected override void FixedUpdate()
    {
        PotStatus.IsUpdated = false;
        if (powerTrigger)
        {
            powerTrigger = false;
            ballStatus.RigidToStatus(rigid, RigidState.sliding);
        }
        else if (ballStatus.IsMoving)
        {
            GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, ballStatus, rigid.Position, rigid.Rotation);
            ballStatus.StatusToRigid(rigid);
            checkFixStatus();
        }
    }

    void rigidTriggerStart(Vector3 vel, Vector3 angularVel)
    {
        // A pocketed ball stays with the pocket or the rail: nothing would ever slow its body down.
        ChangeKinematic(state == RigidState.pocketed);
        powerTrigger = true;
        (rigid.Velocity, rigid.AngularVelocity) = (vel, angularVel);
        ballStatus.RigidToStatus(rigid, RigidState.sliding);
    }
}
