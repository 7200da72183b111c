/*
 * Plans the turn at its start as a queue of end directions, then plays the queue back on the time
 * it is handed. OnAction waits out a stroke's pause, lets TurnTowards move the aim, and passes
 * unused time on to the next stroke. The sign is fixed once for the whole turn, so the strokes run
 * the same way round.
 */
namespace Kolvarine.Game.AI;

/// <summary>Turns the aim to a point in strokes as long as a finger's, with a short pause before each.</summary>
public sealed class AIDragRorateAction(Ball cueBall, CueController cueController, Vector3 aimPoint, float angleSpeed, float delayScale)
    : AIActionBase
{
    const float ShortestStroke = 60;
    const float LongestStroke = 90;

    readonly Queue<AIDragRotateStatus> rotateLst = [];
    float angleSign;
    Vector3 targetForward;

    protected override void OnActionStart()
    {
        Vector3 forward = cueController.Forward;
        targetForward = aimPoint - cueController.Position;
        float total = Heading.Between(forward, targetForward);
        angleSign = total >= 0 ? 1 : -1;

        float turned = 0;
        // With 170 degrees to go and draws of 70 and 80, the first stroke ends at 70. The second
        // would leave 20, so it takes (80 + 20) / 2 = 50, and the call after the loop adds the
        // last 50.
        for (float step = DrawStroke(); MathF.Abs(total) - turned - step is > 0 and var rest; step = DrawStroke())
        {
            // The last two strokes share what is left, so that neither is a mere twitch.
            turned += rest < LongestStroke ? (step + rest) / 2 : step;
            AddStroke(Heading.Turn(forward, turned * angleSign));
        }

        AddStroke(targetForward);
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        while (rotateLst.TryPeek(out AIDragRotateStatus? stroke))
        {
            if (!WaitOut(ref stroke.delayTime, ref deltaTime) || deltaTime <= 0)
                return Running;

            deltaTime = TurnTowards(stroke.end, deltaTime);
            if (deltaTime <= 0)
                return Running;

            rotateLst.Dequeue();
        }

        return (true, deltaTime);
    }

    protected override void OnActionEnd() => cueController.CheckRayCast(targetForward);

    static float DrawStroke() => Rng.Range(ShortestStroke, LongestStroke);

    void AddStroke(Vector3 end) => rotateLst.Enqueue(new(Rng.Range(0, 0.3f) * delayScale, end));

    /// <returns>The time that is left over once the aim is there.</returns>
    float TurnTowards(Vector3 end, float time)
    {
        float turn = HumanCueRoateCore.GetRotateAngle(
            cueBall.physics.position, cueController.AimedBallPosition, time * angleSpeed * angleSign, moveDis: 1);
        float remaining = Heading.Between(cueController.Forward, end);
        // Strictly greater, so turn is not zero where it divides below. A turn of 4 degrees with 3
        // remaining uses three quarters of the time and hands a quarter back.
        bool arrives = MathF.Abs(turn) > MathF.Abs(remaining);
        cueController.CheckRayCast(Heading.Turn(cueController.Forward, arrives ? remaining : turn));
        return arrives ? time * (1 - MathF.Abs(remaining / turn)) : 0;
    }

    sealed class AIDragRotateStatus(float delayTime, Vector3 end)
    {
        public readonly Vector3 end = end;
        public float delayTime = delayTime;
    }
}
