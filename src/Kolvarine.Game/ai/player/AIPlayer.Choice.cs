using System.Runtime.CompilerServices;

namespace Kolvarine.Game.AI;

// Which shots the computer finds at its level, and which of them it plays.
partial class AIPlayer
{
    // The weakest levels that think of each kind of shot when they plan a turn.
    const int CombinationLevel = 10003;
    const int KickLevel = 10005;
    const int BankLevel = 10006;

    /// <summary>A direct shot that costs more than this gives way to any combination.</summary>
    const float HardestEasyPot = 0.95f;

    List<SideTrigger> Sides => container.table.Sides;

    List<PocketRange> AllPockets => container.table.GetPocketsRanges();

    public List<BallPhysics> getPlayerAimBallLst(List<Ball> table_balls)
    {
        List<Ball> own = table_balls.FindAll(ball =>
            myType == GlobalEnums.BallType.OpenTable ? ball.GetBallType != GlobalEnums.BallType.Eight : ball.GetBallType == myType);

        // Fouls can clear a table down to the 8 while it is still open.
        return (own.Count > 0 ? own : table_balls).ConvertAll(ball => ball.physics);
    }

    /// <summary>The candidates for a turn, never none. The first is played; fewer direct shots than were wanted stay unsorted.</summary>
    public List<FinderData> getFinderList(
        List<BallPhysics> aim_ball_lst, List<PocketRange> pocketRanges, List<SideTrigger> sideTriggers, int finderCnt)
    {
        List<FinderData> shots = [];
        Thought.Whole(Candidates(aim_ball_lst, pocketRanges, sideTriggers, finderCnt, shots));
        return shots;
    }

    /// <summary>The same search in pieces, which fills <paramref name="shots"/>.</summary>
    IEnumerable<Slice> Candidates(
        List<BallPhysics> aim_ball_lst, List<PocketRange> pocketRanges, List<SideTrigger> sideTriggers, int finderCnt, List<FinderData> shots)
    {
        foreach (Slice piece in PathFinder.NormalShoots(CueBall, aim_ball_lst, pocketRanges, shots))
            yield return piece;

        if (shots.Count >= finderCnt)
        {
            List<FinderData> sorted = [.. shots.OrderBy(shot => shot.Weight)];
            shots.Clear();
            shots.AddRange(sorted);
            yield break;
        }

        foreach (Slice piece in TopUp(CombinationLevel, found => PathFinder.BallToBallShoots(CueBall, aim_ball_lst, pocketRanges, found)))
            yield return piece;

        if (shots.Count == 0)
        {
            foreach (Slice piece in TopUp(KickLevel, found => PathFinder.SideToBallShoots(CueBall, aim_ball_lst, sideTriggers, found)))
                yield return piece;

            foreach (Slice piece in TopUp(BankLevel, found => PathFinder.BallToSideShoots(CueBall, aim_ball_lst, sideTriggers, found)))
                yield return piece;
        }

        if (shots.Count == 0)
        {
            var forced = new StrongBox<FinderData?>();
            foreach (Slice piece in PathFinder.ForceShoot(CueBall, aim_ball_lst, sideTriggers, forced))
                yield return piece;

            shots.Add(forced.Value ?? AtNearest(aim_ball_lst, FinderForceData.HighestWeight));
        }

        IEnumerable<Slice> TopUp(int level, Func<List<FinderData>, IEnumerable<Slice>> search)
        {
            if (difficultyData.Id < level || shots.Count >= finderCnt)
                yield break;

            List<FinderData> found = [];
            foreach (Slice piece in search(found))
                yield return piece;

            shots.AddRange(found.OrderBy(shot => shot.Weight).Take(finderCnt - shots.Count));
        }
    }

    /// <summary>The one best shot, for a pocket call or from a newly placed cue ball. Here every level knows every kind.</summary>
    public FinderData getFinderData(List<BallPhysics> aim_ball_lst)
    {
        var best = new StrongBox<FinderData?>();
        Thought.Whole(BestShot(aim_ball_lst, best));
        return best.Value!;
    }

    /// <summary>The same search in pieces, which leaves its shot in <paramref name="best"/>.</summary>
    IEnumerable<Slice> BestShot(List<BallPhysics> aim_ball_lst, StrongBox<FinderData?> best)
    {
        List<PocketRange> pockets = TargetPocket is { } called ? [called.Range] : AllPockets;
        List<FinderData> found = [];
        foreach (Slice piece in PathFinder.NormalShoots(CueBall, aim_ball_lst, pockets, found))
            yield return piece;

        FinderData? direct = getGoodFinderData(found);
        if (direct is { Weight: <= HardestEasyPot })
        {
            best.Value = direct;
            yield break;
        }

        foreach (Slice piece in Best(found => PathFinder.BallToBallShoots(CueBall, aim_ball_lst, pockets, found)))
            yield return piece;

        best.Value ??= direct;
        foreach (Slice piece in Best(found => PathFinder.SideToBallShoots(CueBall, aim_ball_lst, Sides, found)))
            yield return piece;

        foreach (Slice piece in Best(found => PathFinder.BallToSideShoots(CueBall, aim_ball_lst, Sides, found)))
            yield return piece;

        if (best.Value is not null)
            yield break;

        Log.Warning("FindForceShoot....");
        foreach (Slice piece in PathFinder.ForceShoot(CueBall, aim_ball_lst, Sides, best))
            yield return piece;

        best.Value ??= AtNearest(aim_ball_lst, weight: 0);

        // Each kind is searched only while no shot has been found.
        IEnumerable<Slice> Best(Func<List<FinderData>, IEnumerable<Slice>> search)
        {
            if (best.Value is not null)
                yield break;

            List<FinderData> shots = [];
            foreach (Slice piece in search(shots))
                yield return piece;

            best.Value = getGoodFinderData(shots);
        }
    }

    /// <summary>A placement only settles the ball to play: its shot is searched for from where the cue ball has come to lie.</summary>
    public FinderData getAimFinderData(FinderData finderData) =>
        AimedShot = finderData.Type == GlobalEnums.FinderType.FreeBall ? PlacedShot(finderData) : finderData;

    /// <summary>Sorts the list, cheapest first if <paramref name="reverse"/>, and returns its first shot.</summary>
    public static FinderData? getGoodFinderData(List<FinderData> lst, bool reverse = true)
    {
        lst.Sort((a, b) => reverse ? a.Weight.CompareTo(b.Weight) : b.Weight.CompareTo(a.Weight));
        return lst.FirstOrDefault();
    }

    PocketTrigger getSelectPocket(FinderData? finder) => finder?.AimPocketRange?.Trigger ?? Rng.Pick(container.table.Pockets);

    void setSelectPocket(PocketTrigger pocket)
    {
        if (!NeedSelectPot)
            return;

        (TargetPocket, NeedSelectPot) = (pocket, false);
        container.OnSelectTarget(container.table.GetPocketIndex(pocket));
    }

    FinderData AtNearest(List<BallPhysics> balls, float weight)
    {
        Log.Warning(" same as ForceShoot, should not go to this side!!!");
        BallPhysics nearest = balls.MinBy(ball => Vector3.Distance(CueBall.position, ball.position))!;
        return new(CueBall, nearest, AllPockets[0])
        {
            Type = GlobalEnums.FinderType.Force,
            Weight = weight,
            CueVelocity = Heading.Towards(CueBall.position, nearest.position),
        };
    }
}
