using System.Runtime.CompilerServices;

namespace Kolvarine.Game.AI;

// The searches are run a piece at a time over the frames of the pauses that the computer takes anyway, so that no frame
// thinks for long. They come to the same shots as when they are run at once, and the plan's steps keep their times.
partial class AIPlayer
{
    /// <summary>
    /// The plan is always whole this far into the turn: what is left of its searches is done at once then. Every plan that
    /// searches begins with a pause that is longer (0.42 s at the quickest level), so the computer acts just when it would have.
    /// </summary>
    const float LatestPlan = 0.4f;

    /// <summary>What the searches may do in a frame, in the units of <see cref="PathFinder.Work"/>: a millisecond or two.</summary>
    internal static long WorkAFrame { get; set; } = 6000;

    /// <summary>The plan of this turn while its searches are under way.</summary>
    Thought? planning;

    /// <summary>The turn's clock in each frame that passed while the plan was made, for the plan to be fed once it is whole.</summary>
    readonly List<float> unfed = [];

    /// <summary>The search that the next aim with the ball in hand makes, begun in the pauses before it.</summary>
    AimSearch? aimSearch;

    void BeginThinking(IEnumerable<Slice> plan)
    {
        unfed.Clear();
        aimSearch = null;
        planning = new Thought(plan);
        // A potted cue ball is brought back as soon as this returns, with draws of its own from the one random source,
        // which must follow the plan's as they always have: that plan is made at once.
        if (!CueBall.IsOnTable)
            planning.Finish();
        else
            planning.Think(WorkAFrame);

        if (planning.IsOver)
            planning = null;
    }

    void StopThinking()
    {
        planning = null;
        unfed.Clear();
        aimSearch = null;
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

    sealed record AimSearch(FinderData Placement, Vector3 Cue, PocketTrigger? Pocket, Thought Thought, StrongBox<FinderData?> Shot)
    {
        public bool Holds(FinderData placement, Vector3 cue, PocketTrigger? pocket) => placement == Placement && cue == Cue && pocket == Pocket;
    }
}
