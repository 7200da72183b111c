namespace Kolvarine.Game.Match;

// Moves a scratch ball step by step and keeps the points of its path, one segment at a time.
partial class CueTrackAiming
{
    const int MostSteps = 200;

    /// <summary>How far a cast steps into a ball that it must pass through; from inside, that ball is not reported.</summary>
    const float PassDepth = 0.001f;

    static readonly Vector3 b_lt = new(-0.92f, 0, 0.48f);
    static readonly Vector3 b_lb = new(-0.92f, 0, -0.48f);
    static readonly Vector3 b_rt = new(0.92f, 0, 0.48f);
    static readonly Vector3 b_rb = new(0.92f, 0, -0.48f);

    readonly Vector3[] positionCache = new Vector3[MostSteps + 10];
    int positionCacheIndex;

    /// <summary>Whether two segments cross in the x-z plane. Touching is not crossing.</summary>
    public static bool segmentsInterPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 point)
    {
        (float sideA, float sideB) = (Cross(d - c, a - c), Cross(d - c, b - c));
        bool crosses = sideA * sideB < 0 && Cross(b - a, c - a) * Cross(b - a, d - a) < 0;
        point = crosses ? Vector3.Lerp(a, b, sideA / (sideA - sideB)) with { Y = 0 } : default;
        return crosses;

        static float Cross(Vector3 u, Vector3 v) => u.X * v.Z - u.Z * v.X;
    }

    static Vector3 getFixedBoundsPosition(Vector3 origin, Vector3 current) =>
        segmentsInterPoint(origin, current, b_lb, b_lt, out Vector3 point)
        || segmentsInterPoint(origin, current, b_lt, b_rt, out point)
        || segmentsInterPoint(origin, current, b_rt, b_rb, out point)
        || segmentsInterPoint(origin, current, b_rb, b_lb, out point)
            ? point
            : origin;

    static bool IsOutOfBounds(Vector3 point) => MathF.Abs(point.X) > b_rt.X || MathF.Abs(point.Z) > b_rt.Z;

    static bool HasStopped(BallStatus status) => status.state is RigidState.stationary or RigidState.spinning;

    static void Step(BallStatus status) => GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, status);

    void BeginSegment(Vector3 start) => positionCache[positionCacheIndex = 0] = start;

    void Append(Vector3 point) => positionCache[++positionCacheIndex] = point;

    /// <summary>Puts the ball on a contact, with the motion that it has.</summary>
    void EndSegmentAt(BallStatus status, Vector3 contact)
    {
        Append(contact);
        status.ChangeStatus(contact, status.rotation, status.velocity, status.angularVelocity, status.t);
    }

    /// <summary>For a path known to be straight. True when the ball covers the distance.</summary>
    bool calculateStraightMove(BallStatus status, float distance, int max = MostSteps)
    {
        Vector3 start = status.position;
        BeginSegment(start);
        for (int step = 0; step < max && !HasStopped(status); step++)
        {
            Vector3 next = status.position + status.velocity * Time.FixedDelta;
            if (Vector3.Distance(next, start) - distance is > 0 and float excess)
            {
                Append(next - status.velocity.Normalized() * excess);
                return true;
            }

            if (IsOutOfBounds(next))
            {
                Append(getFixedBoundsPosition(status.position, next));
                return false;
            }

            Step(status);
            Append(status.position);
        }

        return false;
    }

    /// <summary>For a path that spin may bend. True when the ball covers the distance.</summary>
    bool calculateCurveMove(BallStatus status, float distance, int max = MostSteps)
    {
        BeginSegment(status.position);
        float covered = 0;
        for (int step = 0; step < max && !HasStopped(status); step++)
        {
            Vector3 from = status.position;
            Step(status);
            Vector3 to = status.position;
            if (IsOutOfBounds(to))
            {
                Append(getFixedBoundsPosition(from, to));
                return false;
            }

            covered += Vector3.Distance(from, to);
            if (covered > distance)
            {
                Append(to - (to - from).Normalized() * (covered - distance));
                return true;
            }

            Append(to);
        }

        return false;
    }

    /// <summary>Moves the ball until it meets something, and gives the length that is left there; 0 when it meets nothing.</summary>
    float calculateMoveWithRayCast(BallStatus status, out CastHit hit, float maxDistance, int max = MostSteps)
    {
        BeginSegment(status.position);
        Vector3 direction = status.velocity.Normalized();
        float rest = maxDistance;
        for (int step = 0; step < max; step++)
        {
            var path = new Ray(status.position, direction);
            float stride = status.velocity.Length() * Time.FixedDelta;
            if (CastAhead(path, stride, LayerMaskUtils.NoPocketRangeLayer, out hit))
            {
                EndSegmentAt(status, path.GetPoint(hit.Distance));
                return rest;
            }

            if (HasStopped(status) || IsOutOfBounds(status.position))
                return 0;

            if (stride > rest)
            {
                Append(status.position + status.velocity.Normalized() * rest);
                return 0;
            }

            Step(status);
            Append(status.position);
            rest -= Vector3.Distance(path.Origin, status.position);
        }

        hit = default;
        return 0;
    }

    /// <summary>A ball's cast. It passes through the cue ball and the first ball hit, which by then have left the places they lie in.</summary>
    bool CastAhead(Ray path, float distance, int mask, out CastHit hit)
    {
        for (float passed = 0; passed <= distance; passed += hit.Distance + PassDepth)
        {
            if (!PhysicsWorld.SphereCast(path.GetPoint(passed), GamePhysics.R, path.Direction, out hit, distance - passed, mask))
                return false;

            if (hit.Get<BallPhysics>() is not { } ball || (ball != cueBall && ball != firstBall))
            {
                hit = hit with { Distance = passed + hit.Distance };
                return true;
            }
        }

        hit = default;
        return false;
    }
}
