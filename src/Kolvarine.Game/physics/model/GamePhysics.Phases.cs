namespace ZNTA;

// A ball slides, rolls, spins on the spot and rests. Each phase lasts whole fixed steps, and its law is a closed form of
// the phase's start, so no error builds up and a prediction may jump many steps at once.
partial class GamePhysics
{
    const int LongestSpinSteps = 75;

    /// <summary>Spin on the spot fades out over the second before this time.</summary>
    const float SpinFadeEnd = 1.5f;

    static float SlideDeceleration => u_s * g;

    static float RollDeceleration => u_r * g;

    static float SpinDeceleration => 5 * u_sp * g / (2 * R);

    /// <summary>One step of a real ball: its body gives the place, the model only the velocity and the spin.</summary>
    public static void UpdateBallStatusDiscretization(float dt, BallStatus status, Vector3 position, Quaternion rotation) =>
        Step(dt, status, new BodyPose(position, rotation));

    /// <summary>One or several steps of a simulated ball, which the model also moves and turns.</summary>
    public static void UpdateBallStatusDiscretization(float dt, BallStatus status) => Step(dt, status, default(SimulatedPose));

    /// <summary>The same for a scratch ball whose rotation nobody reads: it moves alike, but keeps the rotation it had.</summary>
    internal static void UpdateBallStatusDiscretizationUnturned(float dt, BallStatus status) => Step(dt, status, default(UnturnedPose));

    /// <summary>The velocity of the point that touches the cloth.</summary>
    public static Vector3 get_rel_velocity(Vector3 velocity, Vector3 angularVel) => velocity + R * UpCross(angularVel);

    public static float get_slide_time(Vector3 velocity, Vector3 angularVel) =>
        2 * get_rel_velocity(velocity, angularVel).Length() / (7 * SlideDeceleration);

    public static float get_roll_time(Vector3 velocity, Vector3 angularVel) => velocity.Length() / RollDeceleration;

    public static float get_spin_time(float angularVelY) => MathF.Abs(angularVelY) / SpinDeceleration;

    public static float get_slide_time_discretization(Vector3 velocity, Vector3 angularVel) =>
        InWholeSteps(get_slide_time(velocity, angularVel));

    public static float get_roll_time_discretization(Vector3 velocity, Vector3 angularVel) =>
        InWholeSteps(get_roll_time(velocity, angularVel));

    public static float get_spin_time_discretization(float angularVelY) =>
        Time.FixedDelta * Math.Min(get_fixed_time_step(get_spin_time(angularVelY)), LongestSpinSteps);

    /// <summary>The spin about the vertical axis after a time; it decays alike in every phase.</summary>
    public static float calculate_perpendicular_spin_state_discretization(float wY_start, float t)
    {
        if (t == 0 || wY_start == 0)
            return wY_start;

        return VerticalSpin(wY_start, t, InWholeSteps(t));
    }

    /// <param name="wholeSteps">The time <paramref name="t"/> in whole steps, when the caller has it already.</param>
    static float VerticalSpin(float wY_start, float t, float wholeSteps)
    {
        if (t == 0 || wY_start == 0)
            return wY_start;

        float deceleration = SpinDeceleration;
        return MathF.Abs(wY_start) / deceleration < t ? 0 : wY_start - MathF.CopySign(deceleration, wY_start) * wholeSteps;
    }

    public static void evolve_slide_state_discretization(BallStatus status, float t, Vector3 position, Quaternion rotation) =>
        Slide(status, t, SlipOf(status), new BodyPose(position, rotation));

    public static void evolve_slide_state_discretization(BallStatus status, float t) => Slide(status, t, SlipOf(status), default(SimulatedPose));

    public static void evolve_roll_state_discretization(BallStatus status, float t, Vector3 position, Quaternion rotation) =>
        Roll(status, t, status.startVel.Normalized(), new BodyPose(position, rotation));

    public static void evolve_roll_state_discretization(BallStatus status, float t) =>
        Roll(status, t, status.startVel.Normalized(), default(SimulatedPose));

    public static void evolve_perpendicular_spin_state_discretization(BallStatus status, float t, Quaternion rotation) =>
        Spin(status, t, new BodyPose(status.position, rotation));

    public static void evolve_perpendicular_spin_state_discretization(BallStatus status, float t) =>
        Spin(status, t, default(SimulatedPose));

    static void Step<TPose>(float dt, BallStatus status, TPose pose) where TPose : struct, IPose
    {
        if (status.state == RigidState.collision)
        {
            status.ChangeState(RigidState.sliding);
            return;
        }

        float time = status.t + dt;
        if (status.state == RigidState.sliding)
        {
            float length = SlidePhase(status, out Vector3 slip);
            Slide(status, float.MinNative(time, length), slip, pose);
            if (HasEnded(length, ref time))
                status.InitStatus(RigidState.rolling, status.currentData, time);
        }

        if (status.state == RigidState.rolling)
        {
            float length = RollPhase(status, out Vector3 heading);
            Roll(status, float.MinNative(time, length), heading, pose);
            if (HasEnded(length, ref time))
                status.InitStatus(RigidState.spinning, status.currentData, time);
        }

        if (status.state == RigidState.spinning)
        {
            float length = SpinPhase(status);
            Spin(status, float.MinNative(time, length), pose);
            if (HasEnded(length, ref time))
                status.InitStatus(RigidState.stationary, status.position, status.rotation, Vector3.Zero, Vector3.Zero, 0);
        }
    }

    // A phase's length and heading follow from its start alone, so a ball works them out once a phase.
    static float SlidePhase(BallStatus status, out Vector3 slip)
    {
        if (status.TryGetPhase(Time.FixedDelta, out float length, out slip))
            return length;

        length = get_slide_time_discretization(status.startVel, status.startAngularVel);
        slip = get_rel_velocity(status.startVel, status.startAngularVel).Normalized();
        status.KeepPhase(Time.FixedDelta, length, slip);
        return length;
    }

    static float RollPhase(BallStatus status, out Vector3 heading)
    {
        if (status.TryGetPhase(Time.FixedDelta, out float length, out heading))
            return length;

        length = get_roll_time_discretization(status.startVel, status.startAngularVel);
        heading = status.startVel.Normalized();
        status.KeepPhase(Time.FixedDelta, length, heading);
        return length;
    }

    static float SpinPhase(BallStatus status)
    {
        if (status.TryGetPhase(Time.FixedDelta, out float length, out _))
            return length;

        length = get_spin_time_discretization(status.startAngularVel.Y);
        status.KeepPhase(Time.FixedDelta, length, default);
        return length;
    }

    /// <summary>Leaves the time that is over for the next phase. A sum of steps may fall a rounding short of their product.</summary>
    static bool HasEnded(float length, ref float time)
    {
        const float Rounding = 1e-4f;
        if (time < length - Rounding)
            return false;

        time = time - length < Rounding ? 0 : time - length;
        return true;
    }

    static Vector3 SlipOf(BallStatus status) => get_rel_velocity(status.startVel, status.startAngularVel).Normalized();

    /// <param name="slip">The unit vector along which the point on the cloth slides at the phase's start.</param>
    static void Slide<TPose>(BallStatus status, float t, Vector3 slip, TPose pose) where TPose : struct, IPose
    {
        if (t == 0)
            return;

        int steps = get_fixed_time_step(t);
        float time = steps * Time.FixedDelta;
        SVCoupleVector3 motion = calculate_with_acceleration_discretization(
            status.startPos, status.startVel, -SlideDeceleration * slip, steps, Time.FixedDelta, needDrag: false);
        Vector3 spin = status.startAngularVel + 2.5f * SlideDeceleration / R * time * UpCross(slip).Normalized();
        spin.Y = VerticalSpin(status.startAngularVel.Y, time, time);
        status.ChangeStatus(pose.Position(motion.S), pose.Rotation(status.rotation, spin), motion.V, spin, time);
    }

    /// <param name="heading">The unit vector of the phase's start velocity.</param>
    static void Roll<TPose>(BallStatus status, float t, Vector3 heading, TPose pose) where TPose : struct, IPose
    {
        if (t == 0)
            return;

        int steps = get_fixed_time_step(t);
        float time = steps * Time.FixedDelta;
        SVCoupleVector3 motion = calculate_with_acceleration_discretization(
            status.startPos, status.startVel, -RollDeceleration * heading, steps, Time.FixedDelta, needDrag: true);
        Vector3 spin = RollingSpin(motion.V);
        spin.Y = VerticalSpin(status.startAngularVel.Y, time, time);
        status.ChangeStatus(pose.Position(motion.S), pose.Rotation(status.rotation, spin), motion.V, spin, time);
    }

    static void Spin<TPose>(BallStatus status, float t, TPose pose) where TPose : struct, IPose
    {
        if (t == 0)
            return;

        Vector3 spin = status.startAngularVel;
        spin.Y = Maths.Clamp01(SpinFadeEnd - t) * calculate_perpendicular_spin_state_discretization(spin.Y, t);
        status.ChangeStatus(status.position, pose.Rotation(status.rotation, spin), status.velocity, spin, t);
    }

    static float InWholeSteps(float t) => Time.FixedDelta * get_fixed_time_step(t);

    /// <summary>Where a step takes the ball's position and rotation from.</summary>
    interface IPose
    {
        Vector3 Position(Vector3 modelled);

        Quaternion Rotation(Quaternion former, Vector3 spin);
    }

    readonly struct BodyPose(Vector3 position, Quaternion rotation) : IPose
    {
        public Vector3 Position(Vector3 modelled) => position;

        public Quaternion Rotation(Quaternion former, Vector3 spin) => rotation;
    }

    readonly struct SimulatedPose : IPose
    {
        public Vector3 Position(Vector3 modelled) => modelled;

        // A step turns the rotation by a unit quaternion, so its length drifts only by rounding and is not brought back to 1.
        public Quaternion Rotation(Quaternion former, Vector3 spin) => deltaRotation(spin, Time.FixedDelta / 2) * former;
    }

    readonly struct UnturnedPose : IPose
    {
        public Vector3 Position(Vector3 modelled) => modelled;

        public Quaternion Rotation(Quaternion former, Vector3 spin) => former;
    }
}
