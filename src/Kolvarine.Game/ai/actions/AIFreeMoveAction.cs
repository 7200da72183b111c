/*
 * Lays out the legs when the action starts and replays them from a queue, each with its pause,
 * glide and set-down. A leg begins at the spot where the one before was planned to end, because
 * AddLeg may shift a stop to a legal place. Time left over from a leg goes into the next one's
 * pause.
 */
namespace Kolvarine.Game.AI;

/// <summary>Carries the ball in hand to a spot, in legs with a pause before each. Its collider stays off until the strike.</summary>
public sealed class AIFreeMoveAction(Ball cueBall, CueController cueController, Vector3 aimPoint, float moveSpeed, float delayScale)
    : AICueBallMove(cueBall, cueController, aimPoint)
{
    const float ShortestLeg = 4;
    const float LongestLeg = 7;

    readonly Queue<AIFreeMoveStatus> movePosLst = [];

    protected override void OnActionStart()
    {
        CueBall.ChangeColliderEnable(false);
        Vector3 from = CueBall.position;
        Cue.AIHoldCueStart(from);

        Vector3 way = aimPoint - from;
        // On a way of 12 with draws of 5 and 6 and no stop shifted, the legs are 5, then (6 + 1) /
        // 2 = 3.5, then the last 3.5 from the call below.
        for (float step = DrawLeg(), reach = step; way.Length() - reach is > 0 and var rest; reach += step = DrawLeg())
            from = AddLeg(from, from + way.Normalized() * (rest < LongestLeg ? (step + rest) / 2 : step));

        // Sets the inherited property, not the constructor parameter, so the base's OnActionEnd
        // starts from the last leg's real end.
        aimPoint = AddLeg(from, aimPoint);
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        while (movePosLst.TryPeek(out AIFreeMoveStatus? leg))
        {
            if (!WaitOut(ref leg.delayTime, ref deltaTime))
                return Running;

            leg.spend += deltaTime;
            if (leg.spend < leg.duration)
            {
                CarryTo(Vector3.Lerp(leg.start, leg.end, leg.spend / leg.duration));
                return Running;
            }

            // The glide is not checked, only its end; if that is refused, the ball stays where the
            // last frame left it.
            CarryToIfLegal(leg.end);
            Cue.HoldCueEnd(leg.end, show_idle: false);
            deltaTime = leg.spend - leg.duration;
            movePosLst.Dequeue();
        }

        return (true, deltaTime);
    }

    static float DrawLeg() => Rng.Range(ShortestLeg, LongestLeg);

    /// <returns>Where the leg really ends.</returns>
    Vector3 AddLeg(Vector3 from, Vector3 to)
    {
        Vector3 end = LegalSpotNear(to);
        movePosLst.Enqueue(new(Rng.Range(0, 0.3f) * delayScale, Vector3.Distance(from, end) / moveSpeed, from, end));
        return end;
    }

    sealed class AIFreeMoveStatus(float delayTime, float duration, Vector3 start, Vector3 end)
    {
        public readonly float duration = duration;
        public readonly Vector3 start = start;
        public readonly Vector3 end = end;
        public float delayTime = delayTime;
        public float spend;
    }
}
