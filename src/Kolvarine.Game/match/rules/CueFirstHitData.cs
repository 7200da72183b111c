namespace Kolvarine.Game.Match;

/// <summary>
/// Makes the cue ball meet its first ball exactly where the aim said: it travels there with its collider off and is put on
/// the predicted spot in the step that would take it past.
/// </summary>
public sealed class CueFirstHitData(BallPhysics CueBall, Vector3 start_pos, Vector3 hit_position)
{
    const float Reach = 2;

    readonly BallStatus status = new("simulat_cue_first_move", CueBall.state, CueBall.rigid_position, CueBall.rotation, default, default);

    public bool IsHit => Vector3.Distance(start_pos, status.position) >= Vector3.Distance(start_pos, hit_position);

    bool IsApproaching => Vector3.Dot(status.velocity, hit_position - start_pos) > 0;

    /// <summary>Call just after the strike. Null, with the collider left on, when no ball is first in the cue ball's way.</summary>
    public static CueFirstHitData? Predict(BallPhysics cueBall, Vector3 velocity)
    {
        var path = new Ray(cueBall.rigid_position, velocity.Normalized());
        if (!PhysicsWorld.SphereCast(path, GamePhysics.R, out CastHit hit, Reach, LayerMaskUtils.NoPocketRangeLayer)
            || hit.Get<BallPhysics>() is null)
        {
            return null;
        }

        cueBall.ChangeColliderEnable(false);
        return new CueFirstHitData(cueBall, cueBall.rigid_position, path.GetPoint(hit.Distance));
    }

    /// <summary>Call at every fixed step. True when the cue ball is solid again and the record has done its work.</summary>
    public bool Advance()
    {
        UpdateStatus();
        if (IsHit)
            CueBall.rigid_position = hit_position;
        else if (IsApproaching)
            return false;

        // A ball that stops short, or that backspin draws back, must not go on through the cushions.
        CueBall.ChangeColliderEnable(true);
        return true;
    }

    /// <summary>Looks one fixed step ahead.</summary>
    public void UpdateStatus()
    {
        status.RigidToStatus(CueBall.rigid, CueBall.state);
        GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, status);
    }
}
