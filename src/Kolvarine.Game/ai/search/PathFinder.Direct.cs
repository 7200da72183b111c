using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// Direct pots.
partial class PathFinder
{
    /// <summary>At most one shot for each pocket and ball, pocket by pocket and not sorted.</summary>
    public static List<FinderData> FindNormalShoot(BallPhysics cue_ball, List<BallPhysics> check_ball_lst, List<PocketRange> pocket_range_lst) =>
        Whole<FinderData>(found => NormalShoots(cue_ball, check_ball_lst, pocket_range_lst, found));

    /// <summary>The same search, a pocket and a ball to each piece.</summary>
    internal static IEnumerable<Slice> NormalShoots(
        BallPhysics cue_ball, List<BallPhysics> check_ball_lst, List<PocketRange> pocket_range_lst, List<FinderData> found)
    {
        foreach (PocketRange pocket in pocket_range_lst)
        {
            foreach (BallPhysics ball in check_ball_lst)
            {
                if (!IsInSphereRange(ball.rigid_position, cue_ball.rigid_position, pocket.Position))
                    continue;

                var shot = new FinderNormalData(cue_ball, ball, pocket);
                TakeFirstRun(check_pocket_range_divide, i => TryDirect(shot, pocket, MouthPoint(pocket, i)));
                if (shot.HitPosRange.Count > 0)
                    found.Add(Weighed(shot));

                yield return default;
            }
        }
    }

    static Sample TryDirect(FinderNormalData shot, PocketRange pocket, Vector3 mouthPoint)
    {
        (Vector3 cue, Vector3 ball) = (shot.CueBall.rigid_position, shot.AimBall.rigid_position);
        if (Vector3.Distance(ContactFor(ball, mouthPoint), cue) > Reach(cue, ball))
            return Sample.Skipped;
        if (PottingContact(ball, mouthPoint, pocket) is not { } contact)
            return Sample.Failed;

        // To reach a ball that sits in the mouth, the cue ball may have to enter the mouth itself.
        if (!MeetsFirst(cue, contact, shot.AimBall.Collider, SitsOn(ball, mouthPoint) ? NoPocketRangeLayer : NoIgnoreRaycastLayer))
            return Sample.Failed;

        shot.HitPosRange.Add(new(mouthPoint, contact));
        return Sample.Good;
    }

    /// <summary>Where a striker must touch the ball to pot it at this point of the mouth; null if the ball's way is blocked.</summary>
    static Vector3? PottingContact(Vector3 ball, Vector3 mouthPoint, PocketRange pocket) =>
        SitsOn(ball, mouthPoint) || MeetsFirst(ball, mouthPoint, pocket.RangeCollider, NoIgnoreRaycastLayer)
            ? ball + 2 * check_r * StrikingSide(ball, mouthPoint, pocket)
            : null;
}
