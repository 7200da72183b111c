using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// The casts and the geometry that all the searches share.
partial class PathFinder
{
    const float CastLength = 2;

    /// <summary>The work of a cast, in steps of a scratch ball that take as long.</summary>
    const int CastWork = 8;

    /// <summary>For tools that show the search: the two ends of a line, its colour and its seconds. The game draws none.</summary>
    public static event Action<Vector3, Vector3, Color, float>? DebugLineDrawn;

    /// <summary>What one sample point gave. A skipped one does not end a run of good ones.</summary>
    enum Sample
    {
        Failed,
        Skipped,
        Good,
    }

    public static bool DrawsDebugLines => DebugLineDrawn is not null;

    /// <summary>
    /// The work that the searches have done since start-up, in steps of a scratch ball and casts. A search that is spread over
    /// frames is measured in it, not in time, so that it is spread the same way on every machine.
    /// </summary>
    public static long Work { get; private set; }

    /// <summary>Whether a point lies in the sphere on this diameter. Only there can a ball struck from one end go to the other.</summary>
    public static bool IsInSphereRange(Vector3 check_pos, Vector3 end_1_pos, Vector3 end_2_pos) =>
        Vector3.Dot(end_1_pos - check_pos, end_2_pos - check_pos) <= 0;

    public static bool IsInXZCubeRange(Vector3 check_pos, Vector3 conner_1_pos, Vector3 conner_2_pos) =>
        Vector2.LessThanOrEqualAll(Vector3.Min(conner_1_pos, conner_2_pos).OnPlane(), check_pos.OnPlane())
        && Vector2.LessThanOrEqualAll(check_pos.OnPlane(), Vector3.Max(conner_1_pos, conner_2_pos).OnPlane());

    public static bool IsBallClosePocket(BallPhysics ball, PocketRange pocket_range) =>
        Vector3.Distance(ball.rigid_position, pocket_range.Center) <= closest_ball_distance;

    public static List<PocketRange> GetPocketRangeLst(Table table) => table.GetPocketsRanges();

    /// <summary>The mouth that a ball runs into when it is struck by one at <paramref name="shoot_point"/>, if any.</summary>
    public static PocketRange? GetHitPocketRange(BallPhysics hit_ball, Vector3 shoot_point, out CastHit ball_hit)
    {
        ball_hit = Cast(hit_ball.rigid_position, hit_ball.rigid_position - shoot_point, NoIgnoreRaycastLayer);
        return ball_hit.Get<PocketRange>();
    }

    /// <summary>The offsets from <paramref name="target_center"/>, in degrees, at which one ball meets the other first.</summary>
    public static Range<float> CalculateBallToBallAngleRange(BallPhysics check_ball, BallPhysics aim_ball, Vector3 target_center)
    {
        Vector3 from = check_ball.rigid_position;
        Vector3 way = aim_ball.rigid_position - from;

        // Balls that touch may be a rounding closer than a diameter.
        float cone = MathF.Asin(2 * check_r / MathF.Max(way.Length(), 2 * check_r)) * Maths.Rad2Deg;
        (float min, float max) = (-cone, cone);
        for (int i = 0; i < check_angle_range_divide; i++)
        {
            float angle = -cone + i * 2 * cone / check_angle_range_divide;
            if (Cast(from, Heading.Turn(way, angle), NoIgnoreRaycastLayer).Collider is { } first && first != aim_ball.Collider)
                (min, max) = angle < 0 ? (MathF.Max(min, angle), max) : (min, MathF.Min(max, angle));
        }

        DrawDebugRay(from, Heading.Turn(way, min), Color.White, FinderData.DebugSeconds);
        DrawDebugRay(from, Heading.Turn(way, max), Color.White, FinderData.DebugSeconds);
        float offset = Heading.Between(target_center, way);
        return new(min + offset, max + offset);
    }

    public static void DrawDebugLine(Vector3 startPos, Vector3 aimPos, Color color, float duration) =>
        DebugLineDrawn?.Invoke(startPos, aimPos, color, duration);

    public static void DrawDebugRay(Vector3 startPos, Vector3 direction, Color color, float duration) =>
        DrawDebugLine(startPos, startPos + direction, color, duration);

    /// <summary>What a ball would meet first. The hit has no collider if that is nothing.</summary>
    static CastHit Cast(Vector3 from, Vector3 direction, int mask, float length = CastLength)
    {
        Work += CastWork;
        PhysicsWorld.SphereCast(from, check_r, direction, out CastHit hit, length, mask);
        return hit;
    }

    static bool MeetsFirst(Vector3 from, Vector3 towards, Collider target, int mask) => Cast(from, towards - from, mask).Collider == target;

    /// <summary>The centre of a ball that sends <paramref name="ball"/> towards a point, as the two touch.</summary>
    static Vector3 ContactFor(Vector3 ball, Vector3 towards) => ball - 2 * check_r * Heading.Towards(ball, towards);

    /// <summary>How far a striker can travel and still cut the ball by less than a right angle.</summary>
    static float Reach(Vector3 striker, Vector3 ball) => MathF.Sqrt(Vector3.DistanceSquared(striker, ball) - 4 * check_r * check_r);

    static Vector3 MouthPoint(PocketRange pocket, int sample) =>
        Vector3.Lerp(pocket.Left, pocket.Right, (float)sample / check_pocket_range_divide);

    static Vector3 CushionPoint(SideTrigger side, int sample) => Vector3.Lerp(side.Begin, side.End, (float)sample / check_side_range_divide);

    /// <summary>A ball that sits on its aim point has no line to follow: any push outwards pots it.</summary>
    static bool SitsOn(Vector3 ball, Vector3 mouthPoint) => Vector3.Distance(ball, mouthPoint) < check_r;

    /// <summary>The unit vector from a ball to the side from which it must be struck to drop at a point of a mouth.</summary>
    static Vector3 StrikingSide(Vector3 ball, Vector3 mouthPoint, PocketRange pocket)
    {
        Vector3 away = Heading.Towards(mouthPoint, ball);
        if (!SitsOn(ball, mouthPoint))
            return away;
        if (Vector3.Dot(away, pocket.Forward) <= 0)
            return (away - pocket.Forward).Normalized();

        Log.Warning("cue ball position < range positon , fix normal!!!");
        return -pocket.Forward;
    }

    /// <summary>Tries the samples in order, until the first run of good ones has ended.</summary>
    static void TakeFirstRun(int count, Func<int, Sample> trySample)
    {
        bool hasBegun = false;
        for (int i = 0; i < count; i++)
        {
            Sample sample = trySample(i);
            if (sample == Sample.Failed && hasBegun)
                return;

            hasBegun |= sample == Sample.Good;
        }
    }

    /// <summary>Runs a search that is written in pieces at once.</summary>
    static List<T> Whole<T>(Func<List<T>, IEnumerable<Slice>> search)
    {
        List<T> found = [];
        Thought.Whole(search(found));
        return found;
    }

    static T Weighed<T>(T shot) where T : FinderData
    {
        shot.CalculateWeightAndAim();
        return shot;
    }
}
