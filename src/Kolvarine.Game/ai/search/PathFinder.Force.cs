using System.Runtime.CompilerServices;
using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// The shot for when nothing can be potted.
partial class PathFinder
{
    const float LastResortDistance = 5;

    /// <summary>How many directions a piece of a sliced sweep tries.</summary>
    const int DirectionsAPiece = 300;

    /// <summary>
    /// The legal ball that can be reached in the most directions: straight if possible, else off one cushion. Failing both, a
    /// shot straight at the nearest one. Null only when there is no legal ball.
    /// </summary>
    public static FinderData? FindForceShoot(BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst)
    {
        var best = new StrongBox<FinderData?>();
        Thought.Whole(ForceShoot(cue_ball, aim_ball_lst, side_range_lst, best));
        return best.Value;
    }

    /// <summary>The same search, a part of a sweep to each piece.</summary>
    internal static IEnumerable<Slice> ForceShoot(
        BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst, StrongBox<FinderData?> best)
    {
        Vector3 cue = cue_ball.rigid_position;
        List<FinderForceData> shots = [.. aim_ball_lst.Distinct().Select(ball => new FinderForceData(cue_ball, ball, null))];
        var straight = new StrongBox<(Vector3 Direction, CastHit Hit)[]>();
        foreach (Slice piece in StraightSweep(cue, straight))
            yield return piece;

        FinderForceData? widest = Widest(shots, straight.Value!);
        if (widest is null)
        {
            List<(Vector3 Direction, CastHit Hit)> offCushions = [];
            foreach (Slice piece in CushionSweep(cue, side_range_lst, offCushions))
                yield return piece;

            widest = Widest(shots, offCushions) ?? Nearest(shots, cue);
        }

        best.Value = widest is null ? null : Weighed(widest);
    }

    /// <summary>A called pocket makes one turn ask twice from the same spot, so the sweep is kept with the frame's trials.</summary>
    static IEnumerable<Slice> StraightSweep(Vector3 cue, StrongBox<(Vector3 Direction, CastHit Hit)[]> swept)
    {
        ForgetTrialsIfMoved();
        if (straightSweep is { } kept && kept.Cue == cue)
        {
            swept.Value = kept.Sweep;
            yield break;
        }

        var sweep = new (Vector3 Direction, CastHit Hit)[check_angle_divide];
        for (int i = 0; i < check_angle_divide; i++)
        {
            if (i > 0 && i % DirectionsAPiece == 0)
                yield return default;

            Vector3 direction = Heading.Turn(Vector3.UnitZ, i * 360f / check_angle_divide);
            sweep[i] = (direction, Cast(cue, direction, NoIgnoreRaycastLayer));
        }

        // The sweep may have taken several frames, each of which forgets the trials of the one before.
        ForgetTrialsIfMoved();
        straightSweep = (cue, sweep);
        swept.Value = sweep;
    }

    static IEnumerable<Slice> CushionSweep(Vector3 cue, List<SideTrigger> sides, List<(Vector3 Direction, CastHit Hit)> sweep)
    {
        foreach (SideTrigger side in sides)
        {
            for (int i = 0; i < check_side_range_divide; i++)
            {
                if (i % CushionSamplesAPiece == 0)
                    yield return default;

                if (KickFrom(cue, side, i) is { Way: Sample.Good } kick)
                    sweep.Add((Heading.Towards(cue, CushionPoint(side, i)), kick.Hit));
            }
        }
    }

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
