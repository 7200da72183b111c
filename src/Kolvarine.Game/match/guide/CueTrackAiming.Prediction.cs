/*
 * Follows a planned strike contact by contact on scratch balls, so the real balls are not moved.
 * RayCast picks a path from what the aim meets and from the guide's type; the Follow methods chain
 * the contacts, and the RunOut methods draw the last stretches. Each stretch is built in one
 * shared point buffer, so it must be shown before the next begins. Contacts that are followed
 * through are also counted by ball in the fixed data.
 */
namespace Kolvarine.Game.Match;

// Which paths the guide follows. After a contact the length that is left is shared between the two balls by the cut angle.
partial class CueTrackAiming
{
    readonly BallStatus ballStatusCache1 = Scratch("track_shoot");
    /// <summary>
    /// Holds the ball met first, while ballStatusCache3 holds the one met at a second contact. A
    /// carom and a combination can share the third because the cue ball's path is finished before
    /// the object ball's starts.
    /// </summary>
    readonly BallStatus ballStatusCache2 = Scratch("track_hit");
    readonly BallStatus ballStatusCache3 = Scratch("track_hit");
    RayCastHitScene scene;
    BallPhysics cueBall = null!;
    BallPhysics? firstBall;

    BallStatus CueStatus => ballStatusCache1;

    /// <summary>Replaces the guide with that of a strike.</summary>
    public void RayCast(BallPhysics cueBallPhysics, CueRayCastHit? checkHit, Vector3 cueVel, Vector3 cueAngularVel, RayCastHitScene hitScene)
    {
        // Clears the counts of lines and marks in use. HideUnused at the end hides only what this
        // run did not take again, so both calls must frame the drawing.
        Restart();
        (cueBall, firstBall, scene) = (cueBallPhysics, checkHit?.hit_ball, hitScene);
        CueStatus.InitStatus(RigidState.sliding, cueBall.position, cueBall.rotation, cueVel, cueAngularVel);
        if (checkHit is null)
            ShowPlainAim(cueBall.position + cueVel.Normalized() * AimedCue.Reach, isLast: true);
        else if (firstBall is not null)
            FollowToBall(checkHit, firstBall);
        else if (checkHit.hit.Get<TableWall>() is null)
            ShowPlainAim(checkHit.hit_pos, isLast: true);
        else if (type == CueTrackAimingType.KickShot)
            FollowKick(checkHit);
        else
            ShowPlainAim(checkHit.hit_pos, isLast: false);
        HideUnused();
    }

    static BallStatus Scratch(string name) => new(name, RigidState.stationary, default, Quaternion.Identity, default, default);

    /// <summary>
    /// The cosine must not exceed 1, or the root is NaN; Collide clamps it for this reason.
    /// </summary>
    static float SineOf(float cosine) => MathF.Sqrt(1 - cosine * cosine);

    /// <summary>Lets a moving scratch ball strike a resting one, and gives the cosine of the cut angle.</summary>
    static float Collide(BallStatus moving, Vector3 direction, CastHit hit, BallStatus resting)
    {
        // Both statuses leave with their motion after the impact, so the direction has to be the
        // one from before it. A full hit gives 1 and a thin one nears 0.
        BallPhysics ball = hit.Get<BallPhysics>()!;
        resting.InitStatus(RigidState.stationary, ball.position, ball.rotation, default, default);
        GamePhysics.CollisionBallStatus(moving, resting, hit.Normal);
        return MathF.Min(MathF.Abs(Vector3.Dot(direction, hit.Normal)), 1);
    }

    /// <summary>
    /// Outside the Eight scene every ball counts as allowed.
    /// </summary>
    bool isSameType(BallPhysics ball, CueRayCastHit aim) =>
        scene != RayCastHitScene.Eight || CueRayCastHit.IsAimable(ball.Get<Ball>()!, aim.ball_type);

    void ShowPlainAim(Vector3 end, bool isLast)
    {
        ShowAimLine(end, isLast);
        ShowMark(end);
    }

    void ShowAimLine(Vector3 end, bool isLast)
    {
        BeginSegment(cueBall.position);
        Append(end);
        ShowLine(cueBall, isStraight: true, isLast);
    }

    /// <summary>Runs a ball to a contact and marks it. False, with its line ended, when the ball does not get there.</summary>
    bool Approach(BallPhysics ball, BallStatus status, Ray path, CastHit hit, bool isStraight = true)
    {
        if (!calculateStraightMove(status, hit.Distance))
        {
            ShowLine(ball, isStraight: true, isLast: true);
            return false;
        }

        // The move stops on the last whole step before the contact. The status is put exactly on
        // it here, because the collision that follows starts from that position.
        EndSegmentAt(status, path.GetPoint(hit.Distance));
        ShowLine(ball, isStraight, isLast: false);
        ShowMark(status.position);
        return true;
    }

    /// <summary>
    /// The longest case fills the arrays exactly: one line to the first ball, then three for a
    /// carom and three for a combination make 7, with 3 marks. Following one more contact needs
    /// larger arrays.
    /// </summary>
    void FollowToBall(CueRayCastHit aim, BallPhysics target)
    {
        if (!isSameType(target, aim))
        {
            ShowAimLine(aim.hit_pos, isLast: false);
            ShowStop(aim.hit_pos);
        }
        else if (Approach(cueBall, CueStatus, aim.ray, aim.hit))
        {
            addOrNewFixedData(cueBall, fixBallAdd: 1);
            float fullness = Collide(CueStatus, aim.ray.Direction, aim.hit, ballStatusCache2);
            // A cosine of 0.8 gives the cue ball 0.6 of the length and the object ball 0.8; on a
            // full hit the cue ball gets 0.
            FollowCueBall(aimingLength * SineOf(fullness));
            FollowObjectBall(target, ballStatusCache2, aimingLength * fullness);
        }
    }

    void FollowCueBall(float length)
    {
        if (type != CueTrackAimingType.ComboAndCarom)
        {
            RunOutCurved(cueBall, CueStatus, length);
            return;
        }

        float rest = calculateMoveWithRayCast(CueStatus, out CastHit hit, length);
        // Length may also be left at a cushion or a pocket, so the hit itself must be a ball to
        // count as a carom.
        bool caroms = rest > 0 && hit.Get<BallPhysics>() is not null;
        ShowLine(cueBall, isStraight: false, isLast: !caroms);
        if (!caroms)
            return;

        ShowMark(CueStatus.position);
        RunOutLastContact(cueBall, CueStatus, hit, ballStatusCache3, rest);
    }

    void FollowObjectBall(BallPhysics ball, BallStatus status, float length)
    {
        var path = new Ray(status.position, status.velocity);
        int mask = type switch
        {
            CueTrackAimingType.ComboAndCarom => LayerMaskUtils.NoWallLayer,
            CueTrackAimingType.BankShot => LayerMaskUtils.NoBallLayer,
            _ => 0,
        };

        if (!CastAhead(path, length, mask, out CastHit hit))
            RunOutStraight(ball, status, length);
        else if (hit.Get<BallPhysics>() is null && hit.Get<TableWall>() is null)
            RunOutStraight(ball, status, hit.Distance);
        else if (Approach(ball, status, path, hit))
            FollowSecondContact(ball, status, hit, length - hit.Distance);
    }

    void FollowSecondContact(BallPhysics ball, BallStatus status, CastHit hit, float rest)
    {
        if (hit.Get<BallPhysics>() is not null)
        {
            RunOutLastContact(ball, status, hit, ballStatusCache3, rest);
            return;
        }

        Rebound(ball, status, hit);
        RunOutCurved(ball, status, rest);
    }

    void FollowKick(CueRayCastHit aim)
    {
        if (!Approach(cueBall, CueStatus, aim.ray, aim.hit, isStraight: false))
            return;

        Rebound(cueBall, CueStatus, aim.hit);
        // The full length is granted after the cushion; the way to it costs nothing. A rest of 0
        // means that nothing was met.
        float rest = calculateMoveWithRayCast(CueStatus, out CastHit hit, aimingLength);
        ShowLine(cueBall, isStraight: false, isLast: rest <= 0);
        if (rest <= 0)
            return;

        BallPhysics? met = hit.Get<BallPhysics>();
        if (met is not null && !isSameType(met, aim))
        {
            ShowStop(CueStatus.position);
            return;
        }

        ShowMark(CueStatus.position);
        if (met is not null)
            RunOutLastContact(cueBall, CueStatus, hit, ballStatusCache2, rest);
    }

    void Rebound(BallPhysics ball, BallStatus status, CastHit cushion)
    {
        addOrNewFixedData(ball, fixWallAdd: 1);
        GamePhysics.CollisionTable(status, cushion.Normal, status.position, status.rotation);
    }

    /// <summary>The last contact that the guide looks at: both balls run out their share of the length.</summary>
    void RunOutLastContact(BallPhysics ball, BallStatus status, CastHit hit, BallStatus metStatus, float length)
    {
        addOrNewFixedData(ball, fixBallAdd: 1);
        // The direction is read from the status before Collide changes its velocity.
        float fullness = Collide(status, status.velocity.Normalized(), hit, metStatus);
        RunOutCurved(ball, status, length * SineOf(fullness));
        RunOutStraight(hit.Get<BallPhysics>()!, metStatus, length * fullness);
    }

    void RunOutCurved(BallPhysics ball, BallStatus status, float length)
    {
        calculateCurveMove(status, length);
        ShowLine(ball, isStraight: false, isLast: true);
    }

    void RunOutStraight(BallPhysics ball, BallStatus status, float length)
    {
        calculateStraightMove(status, length);
        ShowLine(ball, isStraight: true, isLast: true);
    }
}
