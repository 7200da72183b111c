namespace ZNTA;

// For the contacts that the aiming guide showed, a ball looks one step ahead and jumps to the exact touching position.
partial class BallPhysics
{
    FixHitStatus? fixHitStatus;

    /// <summary>How many more ball contacts of this shot are looked ahead for.</summary>
    public int checkFixBallCount { get; set; }

    /// <summary>How many more cushion contacts of this shot are looked ahead for.</summary>
    public int checkFixWallCount { get; set; }

    public Ray checkNextStepRay { get; private set; }

    public CastHit checkNextStepHit { get; private set; }

    public FixHitStatus? FixHitStatus => fixHitStatus;

    public void SetFixBallCount(int count) => checkFixBallCount = count;

    public void SetFixWallCount(int count) => checkFixWallCount = count;

    public void ResetFixHitStatus() => (fixHitStatus, checkFixBallCount, checkFixWallCount) = (null, 0, 0);

    void checkFixStatus()
    {
        if (checkFixBallCount <= 0 && checkFixWallCount <= 0)
            return;

        checkNextStepRay = new Ray(rigid_position, velocity);
        if (GameManager.Container is { shoot_result_controller.IsBreak: true })
            return;

        float reach = velocity.Length() * Time.FixedDelta;
        PhysicsWorld.SphereCast(checkNextStepRay, GamePhysics.R, out CastHit hit, reach, LayerMaskUtils.NoPocketRangeLayer);
        checkNextStepHit = hit;
        if (checkFixBallCount > 0 && hit.Get<BallPhysics>() is { state: RigidState.stationary } ball)
        {
            JumpToContact(ball, ball.position);
            checkFixBallCount--;
        }
        else if (checkFixWallCount > 0 && hit.Get<TableWall>() is not null)
        {
            JumpToContact(null, hit.Point);
            checkFixWallCount--;
        }
    }

    void JumpToContact(BallPhysics? ball, Vector3 touched)
    {
        rigid_position = checkNextStepRay.GetPoint(checkNextStepHit.Distance);
        fixHitStatus = new(checkNextStepHit.Distance / velocity.Length(), this, ball, rigid_position, touched);
    }
}
