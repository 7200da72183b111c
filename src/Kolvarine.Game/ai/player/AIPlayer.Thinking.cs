using System.Runtime.CompilerServices;

namespace Kolvarine.Game.AI;

// The searches are run a piece at a time over the frames of the pauses that the computer takes anyway, and after a potted
// cue ball over those of the wait for its turn, so that no frame thinks for long. They come to the same shots as when they
// are run at once, and the plan's steps keep their times.
partial class AIPlayer
{
    /// <summary>
    /// The plan is always whole this far into the turn: what is left of its searches is done at once then. Every plan that
    /// searches begins with a pause that is longer (0.42 s at the quickest level), so the computer acts just when it would have.
    /// </summary>
    const float LatestPlan = 0.4f;

    /// <summary>What the searches may do in a frame, in the units of <see cref="PathFinder.Work"/>: about a millisecond.</summary>
    internal static long WorkAFrame { get; set; } = 3000;

    /// <summary>The plan of this turn while its searches are under way.</summary>
    Thought? planning;

    /// <summary>The turn's clock in each frame that passed while the plan was made, for the plan to be fed once it is whole.</summary>
    readonly List<float> unfed = [];

    /// <summary>The search that the next aim with the ball in hand makes, begun in the pauses before it.</summary>
    AimSearch? aimSearch;

    /// <summary>The placements of the ball in hand after the cue ball was potted, searched while the server is asked for the turn.</summary>
    PlacementSearch? placementSearch;

    void BeginThinking(IEnumerable<Slice> plan)
    {
        unfed.Clear();
        aimSearch = null;
        planning = new Thought(plan);
        // A potted cue ball is brought back as soon as this returns, with draws of its own from the one random source,
        // which must follow the plan's as they always have: that plan is made at once, from the placements searched ahead.
        if (!CueBall.IsOnTable)
            planning.Finish();
        else
            planning.Think(WorkAFrame);

        placementSearch = null;

        if (planning.IsOver)
            planning = null;
    }

    /// <summary>
    /// Between a shot that potted the cue ball and this player's turn, while the table is still, searches where to put the ball
    /// in hand as the turn will.
    /// </summary>
    void ThinkBeforeTurn()
    {
        if (container.CurrentPlayer != this || CueBall.IsOnTable || !container.turn_controller.NeedFreeBall || Cue.first_free
            || container.shoot_progress_controller.ShootIsInProgress)
            return;

        // The balls that the turn's start will count as on the table.
        List<BallPhysics> balls = getPlayerAimBallLst(container.ball_generator.Balls.FindAll(ball => ball != container.CueBall && ball.physics.IsOnTable));
        if (placementSearch?.Holds(balls) != true)
        {
            placementSearch = new(balls, TablePlaces());
            placementSearch.Thought = new(PlaceAhead(placementSearch, callsPocket: MustCallPocket));
        }

        placementSearch.Thought!.Think(WorkAFrame);
    }

    /// <summary>The searches of the turn's plan with the ball in hand: the placements, and those for the pocket it will call.</summary>
    IEnumerable<Slice> PlaceAhead(PlacementSearch ahead, bool callsPocket)
    {
        List<FinderFreeBallData> placements = [];
        foreach (Slice piece in PathFinder.FreeBallShoots(CueBall, ahead.Balls, AllPockets, Sides, PlacementsWanted(callsPocket), placements))
            yield return piece;

        ahead.Searches.Add((AllPockets, PlacementsWanted(callsPocket), placements));
        if (!callsPocket || placements[0].AimPocketRange?.Trigger is not { } pocket)
            yield break;

        List<PocketRange> called = [pocket.Range];
        List<FinderFreeBallData> forCall = [];
        foreach (Slice piece in PathFinder.FreeBallShoots(CueBall, ahead.Balls, called, Sides, ShownPlacements, forCall))
            yield return piece;

        ahead.Searches.Add((called, ShownPlacements, forCall));
    }

    /// <summary>The placements for these pockets, from the search made before the turn if it made the same and still holds.</summary>
    IEnumerable<Slice> Placements(List<BallPhysics> balls, List<PocketRange> pockets, int wanted, List<FinderFreeBallData> placements)
    {
        if (placementSearch is { } ahead && ahead.Holds(balls))
        {
            ahead.Thought!.Finish();
            if (ahead.Searches.Find(search => search.Wanted == wanted && search.Pockets.SequenceEqual(pockets)).Found is { } found)
            {
                placements.AddRange(found);
                yield break;
            }
        }

        foreach (Slice piece in PathFinder.FreeBallShoots(CueBall, balls, pockets, Sides, wanted, placements))
            yield return piece;
    }

    static (bool OnTable, Vector3 Place)[] TablePlaces() =>
        [.. PositionCheck.GetAllBalls()!.Select(ball => ball.physics.IsOnTable ? (true, ball.physics.rigid_position) : (false, Vector3.Zero))];

    void StopThinking()
    {
        planning = null;
        unfed.Clear();
        aimSearch = null;
        placementSearch = null;
    }

    /// <param name="clock">How long the turn has run.</param>
    void KeepPlanning(float clock)
    {
        unfed.Add(clock);
        if (!planning!.Think(WorkAFrame) && clock < LatestPlan)
            return;

        planning.Finish();
        planning = null;

        // Frame by frame, as if the plan had been there from the start, so that its first pause ends in the same frame.
        foreach (float reading in unfed)
            spend = reading - Feed(reading - spend);

        unfed.Clear();
    }

    /// <summary>Goes on with the search of the next aim with the ball in hand, once the ball lies where that aim will find it.</summary>
    void ThinkAhead()
    {
        if (NextPlacedAim() is not { } placement)
            return;

        if (aimSearch?.Holds(placement, CueBall.rigid_position, TargetPocket) != true)
        {
            var shot = new StrongBox<FinderData?>();
            aimSearch = new(placement, CueBall.rigid_position, TargetPocket, new Thought(BestShot([placement.AimBall], shot)), shot);
        }

        aimSearch.Thought.Think(WorkAFrame);
    }

    /// <summary>The placement that the next aim to start plays, unless the ball in hand is to be moved before it.</summary>
    FinderData? NextPlacedAim()
    {
        foreach (AIActionBase action in action_queue)
        {
            switch (action)
            {
                case AICueBallMove:
                    return null;
                case AIAimRotateAction { IsActionStart: false } aim:
                    return aim.Candidate.Type == GlobalEnums.FinderType.FreeBall ? aim.Candidate : null;
            }
        }

        return null;
    }

    /// <summary>The shot to play from where the ball in hand lies, from the search begun ahead if it was begun there.</summary>
    FinderData PlacedShot(FinderData placement)
    {
        AimSearch? ahead = aimSearch;
        aimSearch = null;
        if (ahead?.Holds(placement, CueBall.rigid_position, TargetPocket) != true)
            return getFinderData([placement.AimBall]);

        ahead.Thought.Finish();
        return ahead.Shot.Value!;
    }

    /// <param name="places">Where every ball lay: the searches hold only while none has moved.</param>
    sealed class PlacementSearch(List<BallPhysics> balls, (bool OnTable, Vector3 Place)[] places)
    {
        public List<BallPhysics> Balls => balls;

        public Thought? Thought { get; set; }

        public List<(List<PocketRange> Pockets, int Wanted, List<FinderFreeBallData> Found)> Searches { get; } = [];

        public bool Holds(List<BallPhysics> turnBalls) => turnBalls.SequenceEqual(balls) && TablePlaces().AsSpan().SequenceEqual(places);
    }

    sealed record AimSearch(FinderData Placement, Vector3 Cue, PocketTrigger? Pocket, Thought Thought, StrongBox<FinderData?> Shot)
    {
        public bool Holds(FinderData placement, Vector3 cue, PocketTrigger? pocket) => placement == Placement && cue == Cue && pocket == Pocket;
    }
}
