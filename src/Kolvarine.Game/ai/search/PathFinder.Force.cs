using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// The shot for when nothing can be potted.
partial class PathFinder
{
    const float LastResortDistance = 5;

    /// <summary>
    /// The legal ball that can be reached in the most directions: straight if possible, else off one cushion. Failing both, a
    /// shot straight at the nearest one. Null only when there is no legal ball.
    /// </summary>
    public static FinderData? FindForceShoot(BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst)
    {
        Vector3 cue = cue_ball.rigid_position;
        List<FinderForceData> shots = [.. aim_ball_lst.Distinct().Select(ball => new FinderForceData(cue_ball, ball, null))];
        FinderForceData? best = Widest(shots, StraightSweep(cue)) ?? Widest(shots, CushionSweep(cue, side_range_lst)) ?? Nearest(shots, cue);
        return best is null ? null : Weighed(best);
    }

    /// <summary>A called pocket makes one turn ask twice from the same spot, so the sweep is kept with the frame's trials.</summary>
    static (Vector3 Direction, CastHit Hit)[] StraightSweep(Vector3 cue)
    {
        ForgetTrialsIfMoved();
        if (straightSweep is { } kept && kept.Cue == cue)
            return kept.Sweep;

        var sweep = new (Vector3 Direction, CastHit Hit)[check_angle_divide];
        for (int i = 0; i < check_angle_divide; i++)
        {
            Vector3 direction = Heading.Turn(Vector3.UnitZ, i * 360f / check_angle_divide);
            sweep[i] = (direction, Cast(cue, direction, NoIgnoreRaycastLayer));
        }

        straightSweep = (cue, sweep);
        return sweep;
    }

    static IEnumerable<(Vector3 Direction, CastHit Hit)> CushionSweep(Vector3 cue, List<SideTrigger> sides) =>
        from side in sides
        from i in Enumerable.Range(0, check_side_range_divide)
        let kick = KickFrom(cue, side, i)
        where kick.Way == Sample.Good
        select (Heading.Towards(cue, CushionPoint(side, i)), kick.Hit);

    /// <summary>Deals a sweep's directions out to the balls they reach. The first of equals wins.</summary>
    static FinderForceData? Widest(List<FinderForceData> shots, IEnumerable<(Vector3 Direction, CastHit Hit)> sweep)
    {
        Dictionary<Collider, FinderForceData> byBall = shots.ToDictionary(shot => (Collider)shot.AimBall.Collider);
        foreach ((Vector3 direction, CastHit hit) in sweep)
        {
            if (hit.Collider is { } first && byBall.TryGetValue(first, out FinderForceData? shot))
                shot.CueDirRange.Add(direction);
        }

        return shots.Where(shot => shot.CueDirRange.Count > 0).MaxBy(shot => shot.CueDirRange.Count);
    }

    static FinderForceData? Nearest(List<FinderForceData> shots, Vector3 cue)
    {
        FinderForceData? nearest = shots.Where(shot => Distance(shot) < LastResortDistance).MinBy(Distance);
        nearest?.CueDirRange.Add(Heading.Towards(cue, nearest.AimBall.rigid_position));
        return nearest;

        float Distance(FinderForceData shot) => Vector3.Distance(cue, shot.AimBall.rigid_position);
    }
}
