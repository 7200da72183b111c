/*
 * Gives the durations and per-frame steps of a turn's gestures: turning the cue, and carrying the
 * ball in hand from its pick-up to its drop. The durations come from the distance or angle at a
 * fixed speed, or from a random range. A carry starts with lerpMoveStart, goes through lerpMove
 * and closes with lerpMoveEnd, which settles the ball's final place.
 */
namespace Kolvarine.Game.AI;

// Callbacks and timings for a turn that is put together from AIActions. No match plays such a turn.
partial class AIPlayer
{
    const float ShortestGesture = 0.5f;
    const float LongWaitChance = 0.001f;

    /// <summary>
    /// A move of 0.3 would take 0.2 s at a speed of 1.5, so it is lengthened to 0.5 s.
    /// </summary>
    public static float getFreeMoveSpend(Vector3 from, Vector3 to) => MathF.Max(Vector3.Distance(from, to) / move_speed, ShortestGesture);

    public static float getCheckFreeBallSpend() => Rng.Range(1f, 3f);

    public static float getCheckAnimSpend() => Rng.Range(1f, 3f);

    public float getAimTime(Vector3 start_forward) => MathF.Max(Maths.Angle(start_forward, CueVelocity) / angle_speed, ShortestGesture);

    public (Vector3 Cue, Vector3 Aim) getRandomBreakStatus()
    {
        Vector3 spot = Rack.GetRandomCuePoint(Rng.Value);
        return (spot, Rack.GetRandomAimPoint(spot.Z, Rng.Value));
    }

    /// <summary>
    /// The time is counted from the start of the turn, not from the last frame: over 108 degrees,
    /// which take 2 s, a time of 1 s gives a heading 54 degrees along.
    /// </summary>
    public void lerpAim(Vector3 start_forward, float time) =>
        lerpForward(Heading.Slerp(start_forward, CueVelocity, time / getAimTime(start_forward)));

    public void lerpForward(Vector3 forward) => Cue.CheckRayCast(forward);

    public void lerpMoveStart(Vector3 pos) => Cue.AIHoldCueStart(pos);

    public void lerpMove(Vector3 pos)
    {
        // An illegal place drops the step for cue and ball alike, so both stay together where they
        // were.
        if (!PositionCheck.IsLegalBall(CueBall, pos, isInBound: true))
            return;

        Cue.HoldCue(pos);
        CueBall.position = pos;
    }

    public void lerpMoveEnd(Vector3 pos)
    {
        // The place found may differ from the one asked for, so the cue is then let go at the
        // ball's own position.
        CueBall.InitPosition(PositionCheck.GetFixedBallPositionExceptBall(pos, CueBall), ranRoatation: true);
        Cue.HoldCueEnd(CueBall.position, show_idle: false);
    }

    public void initFreeBall() => CueBall.InitPosition(PositionCheck.GetFixedBallPosition(Vector3.Zero), ranRoatation: true);

    public void tryAddLongTimeWait()
    {
        float roll = Rng.Value;
        if (roll >= LongWaitChance)
            return;

        float seconds = Rng.Range(5f, 20f);
        Log.Info($"opps! roll rate {roll} < {LongWaitChance}, so delay {seconds}s!!!!");
        Pause(seconds);
    }
}
