using static Kolvarine.Game.AI.FinderFreeBallData;

namespace Kolvarine.Game.AI;

// Where to put the ball in hand.
partial class PathFinder
{
    /// <summary>Just beyond the distance within which two balls count as overlapping.</summary>
    const float PlacementRadii = 2.06f;

    /// <summary>
    /// The placements, cheapest first; there is always one. Banks are looked for only while they could still be among the
    /// <paramref name="wanted"/> cheapest, so past those the list may lack them. It needs a match, a ball and a pocket.
    /// </summary>
    public static List<FinderFreeBallData> FindFreeBallShoot(
        BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<PocketRange> pocket_range_lst, List<SideTrigger> side_range_lst,
        int wanted = int.MaxValue) =>
        Whole<FinderFreeBallData>(placed => FreeBallShoots(cue_ball, aim_ball_lst, pocket_range_lst, side_range_lst, wanted, placed));

    /// <summary>The same search, a ball and a pocket, or a ball and a cushion, to each piece.</summary>
    internal static IEnumerable<Slice> FreeBallShoots(
        BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<PocketRange> pocket_range_lst, List<SideTrigger> side_range_lst,
        int wanted, List<FinderFreeBallData> result)
    {
        TableBounds bounds = PositionCheck.GetCurrentTable()!.bounds;
        List<Ball> obstacles = PositionCheck.GetAllBalls()!.FindAll(ball => ball.physics.IsOnTable && ball.physics != cue_ball);
        List<FinderFreeBallData> shots =
        [
            .. aim_ball_lst
                .SelectMany(_ => pocket_range_lst, (ball, pocket) => new FinderFreeBallData(cue_ball, ball, pocket))
                .OrderBy(shot => shot.PocketDistance),
        ];

        foreach (FinderFreeBallData shot in shots)
        {
            for (int i = 1; i <= check_pocket_range_divide; i++)
                TryPlacingBehind(shot, MouthPoint(shot.AimPocketRange!, i), bounds, obstacles, aim_ball_lst);

            yield return default;
        }

        // A placement is weighed from its own samples alone, so those found so far can be weighed before the banks are tried.
        int beatingEveryBank = shots.Count(shot => shot.FreeType != NoPlacement && Weighed(shot).Weight < LeastCushionWeight);
        if (beatingEveryBank < wanted)
        {
            foreach (BallPhysics ball in aim_ball_lst)
            {
                foreach (Slice piece in TryPlacingForBank(ball, shots.FindAll(shot => shot.AimBall == ball), side_range_lst))
                    yield return piece;
            }
        }

        List<FinderFreeBallData> placed = shots.FindAll(shot => shot.FreeType != NoPlacement).ConvertAll(Weighed);
        if (placed.Count > 0)
            result.AddRange(placed.OrderBy(shot => shot.Weight));
        else
            result.Add(Weighed(shots[0]));
    }

    /// <summary>Straight behind the ball, or behind a legal ball that lies there.</summary>
    static void TryPlacingBehind(
        FinderFreeBallData shot, Vector3 mouthPoint, TableBounds bounds, List<Ball> obstacles, List<BallPhysics> legalBalls)
    {
        (Vector3 ball, PocketRange pocket) = (shot.AimBall.rigid_position, shot.AimPocketRange!);
        Vector3 spot = ball + PlacementRadii * check_r * StrikingSide(ball, mouthPoint, pocket);
        Vector3 line = Heading.Towards(spot, mouthPoint);
        bool drops = SitsOn(ball, mouthPoint) || Cast(ball, line, LayerMaskUtils.NoIgnoreRaycastLayer).Collider == pocket.RangeCollider;
        if (!drops || !bounds.Contains(spot))
            return;

        if (PositionCheck.GetOverLapBall(obstacles, spot)?.physics is not { } middle)
        {
            shot.FreeType = DirectPlacement;
            shot.NormalHitRange.Add(new(mouthPoint, spot));
            return;
        }

        Vector3 behindMiddle = middle.rigid_position - PlacementRadii * check_r * line;
        if (shot.FreeType != DirectPlacement && legalBalls.Contains(middle) && PositionCheck.IsLegalBall(middle, behindMiddle, false))
        {
            (shot.FreeType, shot.MidBall) = (CombinationPlacement, middle);
            shot.BallToBallHitRange.Add(new(mouthPoint, spot));
            shot.MidHitPosRange.Add(new(spot, behindMiddle));
        }
    }

    /// <summary>For a ball without any other placement, gives each pocket the first bank that reaches it.</summary>
    static IEnumerable<Slice> TryPlacingForBank(BallPhysics ball, List<FinderFreeBallData> shots, List<SideTrigger> sides)
    {
        if (shots.Exists(shot => shot.FreeType != NoPlacement))
        {
            Log.Info($"find aim ball {ball.Name} has other type, no need to check side");
            yield break;
        }

        Dictionary<PocketRange, FinderFreeBallData> unplaced = shots.ToDictionary(shot => shot.AimPocketRange!);
        foreach (SideTrigger side in sides)
        {
            for (int i = 0; i < check_side_range_divide && unplaced.Count > 0; i++)
            {
                if (i > 0 && i % CushionSamplesAPiece == 0)
                    yield return default;

                if (TryBankRebound(ball, side, i, out ReboundPot pot) != Sample.Good
                    || !unplaced.Remove(pot.Pocket, out FinderFreeBallData? shot))
                    continue;

                (shot.FreeType, shot.Side) = (CushionPlacement, side);
                shot.ReflectionPosRange.Add(pot.Rebound);
                shot.SideHitRange.Add(pot.Hit);
            }

            yield return default;
        }
    }
}
