namespace Kolvarine.Game.AI;

// Stun strikes and short simulations, on scratch balls that follow the game's own motion model.
partial class PathFinder
{
    const int ApproachSteps = 50;
    const int ReboundSteps = 80;

    static readonly List<Vector3> slideScratch = new(ReboundSteps + 1);

    static float SlideDeceleration => GamePhysics.u_s * GamePhysics.g;

    /// <summary>How long a sliding ball takes over a distance if it is to arrive at <paramref name="end_vel"/>.</summary>
    public static float CalculateSlideTime(float end_vel, float distance)
    {
        float discriminant = end_vel * end_vel + 2 * SlideDeceleration * distance;
        if (discriminant >= 0)
            return (MathF.Sqrt(discriminant) - end_vel) / SlideDeceleration;

        Log.Error("not right!!!");
        return 0;
    }

    /// <summary>The back-spin that is used up just as that slide ends.</summary>
    public static Vector3 CalculateSlideAngularVelocity(Vector3 vel_towards, float end_vel, float distance) =>
        BackSpin(vel_towards, SlideTimeInWholeSteps(end_vel, distance));

    /// <summary>The strike that arrives at <paramref name="end_vel"/> without spin.</summary>
    public static BallStatus CalculateShootStatus(Vector3 pos, Quaternion rotation, Vector3 vel_towards, float end_vel, float distance)
    {
        float time = SlideTimeInWholeSteps(end_vel, distance);
        float speed = SlideDeceleration * time + end_vel;
        Log.Info($"shoot slide start vel {speed} move t {time}");
        return new("shoot_status", RigidState.sliding, pos, rotation, vel_towards * speed, BackSpin(vel_towards, time));
    }

    /// <summary>Steps a ball until its next step would pass the distance; null if that takes more than <paramref name="cnt"/>.</summary>
    public static BallStatus? SimulateMove(BallStatus ballStatus, float distance, int cnt) => Approach(ballStatus, distance, cnt, turns: true);

    /// <param name="turns">Whether the ball's rotation is followed too, for a caller that reads it.</param>
    static BallStatus? Approach(BallStatus ballStatus, float distance, int cnt, bool turns)
    {
        Vector3 start = ballStatus.position;
        for (int i = 0; i < cnt; i++)
        {
            Work++;
            if (turns)
                GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, ballStatus);
            else
                GamePhysics.UpdateBallStatusDiscretizationUnturned(Time.FixedDelta, ballStatus);

            if (Vector3.Distance(start, ballStatus.position + ballStatus.velocity * Time.FixedDelta) > distance)
                return ballStatus;
        }

        return null;
    }

    /// <summary>
    /// Bounces a ball off a cushion, follows its slide step by step and then takes the remaining steps at once. Only the places
    /// are kept, so the scratch ball is not turned.
    /// </summary>
    public static ReflectionPosition SimulateReflectionPosition(BallStatus ballStatus, Vector3 reflect_pos, Vector3 reflect_normal, int cnt)
    {
        GamePhysics.CollisionTable(ballStatus, reflect_normal, reflect_pos, Quaternion.Identity);
        var ball = new BallStatus("simulate_status", RigidState.collision, ballStatus.currentData);
        // Most slides end in a few steps: the way is gathered in a buffer that is kept, and only its length is allocated.
        List<Vector3> slide = slideScratch;
        slide.Clear();
        slide.Add(reflect_pos);
        int stepsLeft = cnt;
        for (int step = cnt; step > 0; step--)
        {
            Work++;
            GamePhysics.UpdateBallStatusDiscretizationUnturned(Time.FixedDelta, ball);
            slide.Add(ball.position);
            if (ball.state != RigidState.sliding)
            {
                stepsLeft = step;
                break;
            }
        }

        if (stepsLeft > 0)
            GamePhysics.UpdateBallStatusDiscretizationUnturned(stepsLeft * Time.FixedDelta, ball);

        return new([.. slide], ball.position);
    }

    static float SlideTimeInWholeSteps(float endSpeed, float distance) =>
        GamePhysics.get_fixed_time_step(CalculateSlideTime(endSpeed, distance)) * Time.FixedDelta;

    static Vector3 BackSpin(Vector3 direction, float slideTime) =>
        Vector3.Cross(direction, Vector3.UnitY).Normalized() * (2.5f * SlideDeceleration / GamePhysics.R * slideTime);
}
