using static Kolvarine.Game.Physics.LayerMaskUtils;

namespace Kolvarine.Game.AI;

// Shots off one cushion: kicks, where the cue ball rebounds, and banks, where the object ball does.
partial class PathFinder
{
    /// <summary>The cast along a kick's slide goes this much further, so that it leaves no gap before the roll's.</summary>
    const float SlideOverlap = 0.01f;

    /// <summary>How many points of a cushion a piece of a sliced search tries.</summary>
    const int CushionSamplesAPiece = 30;

    delegate Sample CushionTrial(Vector3 cushionPoint, int sample, out ReboundPot pot);

    /// <summary>
    /// The banks tried in this frame since anything last moved. A ball in hand and a called pocket make one turn search the
    /// same cushions again, and what a ball does off a cushion does not depend on the cue ball.
    /// </summary>
    static readonly Dictionary<(BallPhysics Ball, SideTrigger Side, int Sample), (Sample Result, ReboundPot Pot)> bankTrials = [];

    /// <summary>Whether the cue ball can send a ball at a sample of a cushion; a called pocket makes a turn ask twice.</summary>
    static readonly Dictionary<(Vector3 Cue, BallPhysics Ball, SideTrigger Side, int Sample), bool> bankApproaches = [];

    /// <summary>The same for the cue ball's rebounds, which the kicks and then the forced shot follow.</summary>
    static readonly Dictionary<(Vector3 Cue, SideTrigger Side, int Sample), Kick> kicks = [];

    /// <summary>The straight sweep of the forced shot, from the cue ball's place.</summary>
    static (Vector3 Cue, (Vector3 Direction, CastHit Hit)[] Sweep)? straightSweep;

    static (long Revision, int Frame) trialsMade;

    /// <summary>The balls as they stood when the trials were made; none if there is no match.</summary>
    static BallState[]? trialBalls;

    /// <summary>The kicks, cushion by cushion and not sorted.</summary>
    public static List<FinderData> FindSideToBallShoot(BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst) =>
        Whole<FinderData>(found => SideToBallShoots(cue_ball, aim_ball_lst, side_range_lst, found));

    /// <summary>The same search, a run of samples of one cushion to each piece.</summary>
    internal static IEnumerable<Slice> SideToBallShoots(
        BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst, List<FinderData> found)
    {
        foreach (SideTrigger side in side_range_lst)
        {
            IEnumerable<Slice> pieces = RunsAlong(
                side,
                (_, sample, out pot) => TryKick(cue_ball.rigid_position, aim_ball_lst, side, sample, out pot),
                pot => new FinderSideToBallData(cue_ball, side, pot.Ball, pot.Pocket),
                found);
            foreach (Slice piece in pieces)
                yield return piece;
        }
    }

    /// <summary>The banks, ball by ball and not sorted.</summary>
    public static List<FinderData> FindBallToSideShoot(BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst) =>
        Whole<FinderData>(found => BallToSideShoots(cue_ball, aim_ball_lst, side_range_lst, found));

    /// <summary>The same search, a run of samples of one cushion to each piece.</summary>
    internal static IEnumerable<Slice> BallToSideShoots(
        BallPhysics cue_ball, List<BallPhysics> aim_ball_lst, List<SideTrigger> side_range_lst, List<FinderData> found)
    {
        foreach (BallPhysics ball in aim_ball_lst)
        {
            foreach (SideTrigger side in side_range_lst)
            {
                IEnumerable<Slice> pieces = RunsAlong(
                    side,
                    (point, sample, out pot) => TryBank(cue_ball.rigid_position, ball, side, point, sample, out pot),
                    pot => new FinderBallToSideData(cue_ball, ball, side, pot.Pocket),
                    found);
                foreach (Slice piece in pieces)
                    yield return piece;
            }
        }
    }

    /// <summary>
    /// Adds one shot for each run of points that pot the same ball in the same pocket. A run that lasts to the end gives none.
    /// A piece ends after every few samples.
    /// </summary>
    static IEnumerable<Slice> RunsAlong(SideTrigger side, CushionTrial trial, Func<ReboundPot, FinderReboundData> beginRun, List<FinderData> found)
    {
        FinderReboundData? run = null;
        for (int i = 0; i < check_side_range_divide; i++)
        {
            if (i > 0 && i % CushionSamplesAPiece == 0)
                yield return default;

            Sample sample = trial(CushionPoint(side, i), i, out ReboundPot pot);
            if (sample == Sample.Skipped)
                continue;

            if (run is not null && (sample == Sample.Failed || run.AimBall != pot.Ball || run.AimPocketRange != pot.Pocket))
            {
                found.Add(Weighed(run));
                run = null;
            }

            if (sample == Sample.Good)
                (run ??= beginRun(pot)).Add(pot);
        }

        yield return default;
    }

    /// <summary>Whether a ball gets to the cushion without meeting another.</summary>
    static Sample WayToCushion(Vector3 from, Vector3 cushionPoint) => Cast(from, cushionPoint - from, NoPocketRangeLayer).Collider switch
    {
        null => Sample.Skipped,
        { Node: BallPhysics } => Sample.Failed,
        _ => Sample.Good,
    };

    static Sample TryKick(Vector3 cue, List<BallPhysics> legalBalls, SideTrigger side, int sample, out ReboundPot pot)
    {
        pot = default;
        Kick kick = KickFrom(cue, side, sample);
        if (kick.Way != Sample.Good)
            return kick.Way;

        if (kick.Hit.Collider?.Node is not BallPhysics ball || !legalBalls.Contains(ball))
            return Sample.Failed;

        Vector3 outwards = Heading.Towards(ball.rigid_position, kick.Hit.Point);
        Vector3 contact = ball.rigid_position + 2 * check_r * outwards;
        if (GetHitPocketRange(ball, contact, out CastHit mouth) is not { } pocket)
            return Sample.Failed;

        Vector3 mouthPoint = kick.WhileSliding ? ball.rigid_position - outwards * (mouth.Distance + check_r) : mouth.Point;
        pot = new(ball, pocket, kick.Rebound!, new(mouthPoint, contact), kick.WhileSliding, mouthPoint);
        return Sample.Good;
    }

    /// <summary>Whether the cue ball reaches this sample of the cushion, and if so its rebound and what that meets first.</summary>
    static Kick KickFrom(Vector3 cue, SideTrigger side, int sample)
    {
        ForgetTrialsIfMoved();
        if (kicks.TryGetValue((cue, side, sample), out Kick kick))
            return kick;

        Vector3 point = CushionPoint(side, sample);
        if (WayToCushion(cue, point) is var way and not Sample.Good)
            kick = new(way, null, default, false);
        else
        {
            ReflectionPosition rebound = KickRebound(cue, side, point);
            (CastHit hit, bool whileSliding) = FollowKick(rebound);
            kick = new(Sample.Good, rebound, hit, whileSliding);
        }

        return kicks[(cue, side, sample)] = kick;
    }

    static ReflectionPosition KickRebound(Vector3 cue, SideTrigger side, Vector3 point)
    {
        Vector3 velocity = default_cue_at_side_vel * Heading.Towards(cue, point);
        var arriving = new BallStatus("side_reflect", RigidState.sliding, point, Quaternion.Identity, velocity, Vector3.Zero);
        return SimulateReflectionPosition(arriving, point, side.Normal, ReboundSteps);
    }

    /// <summary>What the cue ball meets first after the cushion.</summary>
    static (CastHit Hit, bool WhileSliding) FollowKick(ReflectionPosition rebound)
    {
        Vector3 slide = rebound.slide_pos - rebound.origin_pos;
        return Cast(rebound.origin_pos, slide, NoPocketRangeLayer, slide.Length() + SlideOverlap) is { Collider: not null } hit
            ? (hit, true)
            : (Cast(rebound.slide_pos, rebound.roll_pos - rebound.slide_pos, NoPocketRangeLayer), false);
    }

    static Sample TryBank(Vector3 cue, BallPhysics ball, SideTrigger side, Vector3 point, int sample, out ReboundPot pot)
    {
        pot = default;
        ForgetTrialsIfMoved();
        if (!bankApproaches.TryGetValue((cue, ball, side, sample), out bool approaches))
        {
            Vector3 contact = ContactFor(ball.rigid_position, point);
            bool isInReach = Vector3.Distance(cue, contact) < Reach(cue, ball.rigid_position);
            bankApproaches[(cue, ball, side, sample)] = approaches = isInReach && MeetsFirst(cue, contact, ball.Collider, NoPocketRangeLayer);
        }

        return approaches ? TryBankRebound(ball, side, sample, out pot) : Sample.Failed;
    }

    /// <summary>Whether a ball that is sent at this sample of the cushion rebounds into a pocket, wherever the cue ball lies.</summary>
    static Sample TryBankRebound(BallPhysics ball, SideTrigger side, int sample, out ReboundPot pot)
    {
        ForgetTrialsIfMoved();
        if (!bankTrials.TryGetValue((ball, side, sample), out (Sample Result, ReboundPot Pot) trial))
            bankTrials[(ball, side, sample)] = trial = (BankRebound(ball, side, CushionPoint(side, sample), out ReboundPot found), found);

        pot = trial.Pot;
        return trial.Result;
    }

    /// <summary>
    /// Forgets the trials when a ball on the table has moved, turned, left it or lost its collider since they were made. A
    /// search that is spread over frames keeps them from one frame to the next while those balls stand still; a potted ball
    /// that rolls down the return rail meanwhile is no part of the table.
    /// </summary>
    static void ForgetTrialsIfMoved()
    {
        if (trialsMade == (Spatial.Revision, Time.FrameCount))
            return;

        trialsMade = (Spatial.Revision, Time.FrameCount);
        BallState[]? balls = BallStates();
        if (balls is not null && trialBalls is not null && balls.AsSpan().SequenceEqual(trialBalls))
            return;

        trialBalls = balls;
        bankTrials.Clear();
        bankApproaches.Clear();
        kicks.Clear();
        straightSweep = null;
    }

    static BallState[]? BallStates() =>
        PositionCheck.GetAllBalls()?.Select(ball => ball.physics).Select(BallState.Of).ToArray();

    /// <param name="Ball">Another match's balls may stand in the same places, but the trials hold its colliders.</param>
    readonly record struct BallState(BallPhysics Ball, bool IsOnTable, Vector3 Place, Quaternion Rotation, bool IsSolid)
    {
        /// <summary>Of a ball off the table only that it is off: where it rolls or sinks does not count.</summary>
        public static BallState Of(BallPhysics ball) => ball.IsOnTable
            ? new(ball, IsOnTable: true, ball.rigid_position, ball.rotation, ball.Collider.Enabled)
            : new(ball, IsOnTable: false, default, default, IsSolid: false);
    }

    static Sample BankRebound(BallPhysics ball, SideTrigger side, Vector3 point, out ReboundPot pot)
    {
        pot = default;
        if (WayToCushion(ball.rigid_position, point) is var way and not Sample.Good)
            return way;
        if (Rebound(ball, side, point) is not { } rebound)
            return Sample.Failed;

        (Vector3 from, Vector3 to) = (rebound.origin_pos, rebound.slide_pos);
        CastHit hit = Cast(from, to - from, NoIgnoreRaycastLayer);
        bool whileSliding = hit.Collider is not null;
        if (!whileSliding)
        {
            (from, to) = (rebound.slide_pos, rebound.roll_pos);
            hit = Cast(from, to - from, NoIgnoreRaycastLayer);
        }

        if (hit.Get<PocketRange>() is not { } pocket)
            return Sample.Failed;

        Vector3 mouthPoint = from + Heading.Towards(from, to) * (hit.Distance + check_r);
        pot = new(ball, pocket, rebound, new(point, ContactFor(ball.rigid_position, point)), whileSliding, mouthPoint);
        return Sample.Good;
    }

    static ReflectionPosition? Rebound(BallPhysics ball, SideTrigger side, Vector3 point)
    {
        Vector3 way = point - ball.rigid_position;
        Vector3 velocity = default_aim_to_side_start_vel * way.Normalized();
        var struck = new BallStatus("simulate_move", RigidState.collision, ball.rigid_position, ball.rotation, velocity, Vector3.Zero);
        // The rebound starts from the cushion's own contact, which sets the rotation afresh.
        if (Approach(struck, way.Length(), ApproachSteps, turns: false) is not { } near)
            return null;

        var arriving = new BallStatus("simulate_reflect", near.state, point, near.rotation, near.velocity, near.angularVelocity);
        return SimulateReflectionPosition(arriving, point, side.Normal, ReboundSteps);
    }

    /// <summary>The cue ball sent at a point of a cushion: whether it gets there, its rebound, and what that meets first.</summary>
    readonly record struct Kick(Sample Way, ReflectionPosition? Rebound, CastHit Hit, bool WhileSliding);
}
