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
        List<FinderData> shots = PathFinder.FindNormalShoot(CueBall, aim_ball_lst, pocketRanges);
        if (shots.Count >= finderCnt)
            return [.. shots.OrderBy(shot => shot.Weight)];

        TopUp(CombinationLevel, () => PathFinder.FindBalToBallShoot(CueBall, aim_ball_lst, pocketRanges));
        if (shots.Count == 0)
        {
            TopUp(KickLevel, () => PathFinder.FindSideToBallShoot(CueBall, aim_ball_lst, sideTriggers));
            TopUp(BankLevel, () => PathFinder.FindBallToSideShoot(CueBall, aim_ball_lst, sideTriggers));
        }

        if (shots.Count == 0)
            shots.Add(PathFinder.FindForceShoot(CueBall, aim_ball_lst, sideTriggers) ?? AtNearest(aim_ball_lst, FinderForceData.HighestWeight));

        return shots;

        void TopUp(int level, Func<List<FinderData>> search)
        {
            if (difficultyData.Id >= level && shots.Count < finderCnt)
                shots.AddRange(search().OrderBy(shot => shot.Weight).Take(finderCnt - shots.Count));
        }
    }

    /// <summary>The one best shot, for a pocket call or from a newly placed cue ball. Here every level knows every kind.</summary>
    public FinderData getFinderData(List<BallPhysics> aim_ball_lst)
    {
        List<PocketRange> pockets = TargetPocket is { } called ? [called.Range] : AllPockets;
        FinderData? direct = getGoodFinderData(PathFinder.FindNormalShoot(CueBall, aim_ball_lst, pockets));
        if (direct is { Weight: <= HardestEasyPot })
            return direct;

        return getGoodFinderData(PathFinder.FindBalToBallShoot(CueBall, aim_ball_lst, pockets))
            ?? direct
            ?? getGoodFinderData(PathFinder.FindSideToBallShoot(CueBall, aim_ball_lst, Sides))
            ?? getGoodFinderData(PathFinder.FindBallToSideShoot(CueBall, aim_ball_lst, Sides))
            ?? Forced(aim_ball_lst);
    }

    /// <summary>A placement only settles the ball to play: its shot is searched for from where the cue ball has come to lie.</summary>
    public FinderData getAimFinderData(FinderData finderData) =>
        AimedShot = finderData.Type == GlobalEnums.FinderType.FreeBall ? getFinderData([finderData.AimBall]) : finderData;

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

    FinderData Forced(List<BallPhysics> balls)
    {
        Log.Warning("FindForceShoot....");
        return PathFinder.FindForceShoot(CueBall, balls, Sides) ?? AtNearest(balls, weight: 0);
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
