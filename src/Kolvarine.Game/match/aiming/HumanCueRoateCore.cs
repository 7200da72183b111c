namespace Kolvarine.Game.Match;

/// <summary>
/// Turns a movement of the pointer into a turn of the cue. On a ball that may be hit the turn slows with the distance, so that
/// a far ball is aimed at as finely as a near one. Angles are degrees; a positive one carries +z towards +x.
/// </summary>
public static class HumanCueRoateCore
{
    /// <summary>The degrees that <see cref="WheelTravel"/> turns at full rate.</summary>
    public const float littleRoateScale = 75;

    public const float ballSlowRate = 2;

    const float WheelTravel = 600;
    const float WheelScreenHeight = 1080;
    const float FreeWheelRate = 0.25f;
    const float QuarterTurn = 90;

    /// <summary>The angle within which the cue ball still touches the target, as a share of a right angle.</summary>
    public static float calCulateAngleRate(Vector3 targetPos, Vector3 cuePos)
    {
        float width = 2 * GamePhysics.R;
        return Maths.Clamp01(MathF.Asin(width / MathF.Max(Vector3.Distance(cuePos, targetPos), width)) / MathF.PI * 2);
    }

    public static void UpdateRotate(Ball cue_ball, CueController cue_controller, Vector3 previous, Vector3 current) =>
        UpdateRotate(cue_ball.physics, cue_controller, previous, current);

    /// <summary>Aims a cue by a drag between two points of the table.</summary>
    public static void UpdateRotate(BallPhysics cue_ball, AimedCue cue, Vector3 previous, Vector3 current) =>
        cue.CheckRayCast(UpdateRotate(cue_ball.position, cue.Forward, cue.AimedBallPosition, previous, current));

    public static Vector3 UpdateRotate(Vector3 cue_pos, Vector3 rotate_towards, Vector3? aim_pos, Vector3 previous, Vector3 current)
    {
        float swept = Maths.SignedAngle(previous - cue_pos, current - cue_pos, Vector3.UnitY);
        return Turned(rotate_towards, GetRotateAngle(cue_pos, aim_pos, swept, Vector3.Distance(previous, current)));
    }

    /// <summary>The turn for a drag of length <paramref name="moveDis"/> that sweeps <paramref name="angleSpeed"/> degrees.</summary>
    public static float GetRotateAngle(Vector3 cue_pos, Vector3? aim_pos, float angleSpeed, float moveDis)
    {
        float rate = aim_pos is { } target ? calCulateAngleRate(target, cue_pos) : 1;
        return rate < 1 ? rate * (angleSpeed >= 0 ? moveDis : -moveDis) * QuarterTurn * ballSlowRate : angleSpeed;
    }

    public static void LittleRotate(Ball cue_ball, CueController cue_controller, float move) =>
        LittleRotate(cue_ball.physics, cue_controller, move);

    /// <summary>Aims a cue by a movement of the wheel, in screen pixels.</summary>
    public static void LittleRotate(BallPhysics cue_ball, AimedCue cue, float move) =>
        cue.CheckRayCast(LittleRotate(cue_ball.position, cue.Forward, cue.AimedBallPosition, move));

    public static Vector3 LittleRotate(Vector3 cue_pos, Vector3 rotate_towards, Vector3? aim_pos, float move)
    {
        float rate = aim_pos is { } target ? calCulateAngleRate(target, cue_pos) : FreeWheelRate;
        return Turned(rotate_towards, rate * (move / Screen.Height * WheelScreenHeight / WheelTravel * littleRoateScale));
    }

    public static Vector3 Turned(Vector3 direction, float angle) => Maths.AngleAxis(angle, Vector3.UnitY).Rotate(direction);
}
