/*
 * Searches for shots in which the cue ball drives a middle ball into an object ball that is then
 * potted. It works backwards from the pocket: first the contacts that pot the object ball, then
 * for each middle ball whether it can be sent to such a contact and the cue ball can reach it.
 * Shots go into the caller's list while the search runs, so the list is complete only once the
 * pieces are exhausted.
 */
using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// Combinations of two legal balls.
partial class PathFinder
{
    /// <summary>At most one shot for each pocket, object ball and middle ball, in that order and not sorted.</summary>
    public static List<FinderData> FindBalToBallShoot(
        BallPhysics cue_ball, List<BallPhysics> check_ball_lst, List<PocketRange> pocket_range_lst) =>
        Whole<FinderData>(found => BallToBallShoots(cue_ball, check_ball_lst, pocket_range_lst, found));

    /// <summary>The same search, a middle ball to each piece.</summary>
    internal static IEnumerable<Slice> BallToBallShoots(
        BallPhysics cue_ball, List<BallPhysics> check_ball_lst, List<PocketRange> pocket_range_lst, List<FinderData> found)
    {
        // The object ball and the middle ball must be two different legal balls. Three legal balls
        // give six ordered pairs, so at most six shots for a pocket.
        if (check_ball_lst.Count < 2)
            yield break;

        foreach (PocketRange pocket in pocket_range_lst)
        {
            foreach (BallPhysics ball in check_ball_lst)
            {
                foreach (Slice piece in Combinations(cue_ball, ball, pocket, check_ball_lst, found))
                    yield return piece;
            }
        }
    }

    static IEnumerable<Slice> Combinations(
        BallPhysics cueBall, BallPhysics ball, PocketRange pocket, List<BallPhysics> legalBalls, List<FinderData> found)
    {
        // These depend only on the object ball and the pocket, so they are worked out once and
        // shared by the middle balls.
        List<HitPosition> pots = PottingContacts(ball.rigid_position, pocket);
        foreach (BallPhysics middle in legalBalls)
        {
            // A middle ball ruled out here ends no piece, as the search goes straight on to the
            // next one.
            if (middle == ball || !IsInSphereRange(ball.rigid_position, middle.rigid_position, pocket.Position))
                continue;

            var shot = new FinderBallToBallData(cueBall, ball, middle, pocket);
            TakeFirstRun(pots.Count, i => TryCombination(shot, pots[i]));
            // Both ranges are filled together, so a look at one tells whether any line got
            // through.
            if (shot.MidHitPosRange.Count > 0)
                found.Add(Weighed(shot));

            yield return default;
        }
    }

    static List<HitPosition> PottingContacts(Vector3 ball, PocketRange pocket)
    {
        List<HitPosition> pots = [];
        TakeFirstRun(check_pocket_range_divide, i =>
        {
            Vector3 mouthPoint = MouthPoint(pocket, i);
            if (PottingContact(ball, mouthPoint, pocket) is not { } contact)
                return Sample.Failed;

            // Entries are numbered by success, not by mouth sample: if sample 4 is the first with
            // a contact, it becomes entry 0.
            pots.Add(new(mouthPoint, contact));
            return Sample.Good;
        });
        return pots;
    }

    static Sample TryCombination(FinderBallToBallData shot, HitPosition pot)
    {
        (Vector3 cue, Vector3 middle) = (shot.CueBall.rigid_position, shot.MidBall.rigid_position);
        // The contact that pots the object ball is here the target of the middle ball. Reach and
        // direction are tested before the cast, and give a skip, where a blocked way gives a
        // failure.
        if (Vector3.Distance(pot.hit_pos, middle) > Reach(middle, shot.AimBall.rigid_position) || !IsInSphereRange(middle, pot.hit_pos, cue))
            return Sample.Skipped;
        if (!MeetsFirst(middle, pot.hit_pos, shot.AimBall.Collider, NoPocketRangeLayer))
            return Sample.Failed;

        Vector3 contact = ContactFor(middle, pot.hit_pos);
        if (Vector3.Distance(contact, cue) > Reach(cue, middle))
            return Sample.Skipped;
        if (!MeetsFirst(cue, contact, shot.MidBall.Collider, NoPocketRangeLayer))
            return Sample.Failed;

        // Nothing is recorded until both ways are clear, so entries with the same index in the two
        // ranges belong to one line of play.
        shot.AimHitPosRange.Add(pot);
        shot.MidHitPosRange.Add(new(pot.hit_pos, contact));
        return Sample.Good;
    }
}
