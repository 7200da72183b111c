using System.Runtime.CompilerServices;

namespace ZNTA;

partial class GamePhysics
{
    const float SmallestAngle = 1e-5f;

    public static SVCouple CalculateWithAcceleration(float s0, float v0, float acceleration, float t) =>
        new(s0 + v0 * t + acceleration * t * t / 2, v0 + acceleration * t);

    /// <summary>The place and speed after whole steps, each taken at the speed that it began with.</summary>
    public static SVCouple calculate_with_acceleration_discretization(float s0, float v0, float acceleration, float step, float dt) =>
        new(s0 + v0 * step * dt + acceleration * StepSum(step, dt), v0 + acceleration * step * dt);

    /// <summary>The same for vectors. With drag the place sums one more step: the one about to be taken.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SVCoupleVector3 calculate_with_acceleration_discretization(
        Vector3 s0, Vector3 v0, Vector3 acceleration, float step, float dt, bool needDrag)
    {
        Vector3 undragged = v0 + acceleration * (step * dt);
        float drag = drag_v;
        if (!needDrag || drag <= 0)
            return new(s0 + v0 * (step * dt) + acceleration * StepSum(step, dt), undragged);

        float kept = 1 - drag;
        float keptInAll = KeptAfter(kept, step);
        Vector3 sum = v0 + acceleration * (dt * kept * (1 - keptInAll) / drag) - undragged * (keptInAll * kept);
        return new(s0 + sum * (dt / drag), undragged * keptInAll);
    }

    public static Vector3 calculate_with_acceleration_discretization(
        Vector3 v0, Vector3 acceleration, float step, float dt, bool needDrag) =>
        calculate_with_acceleration_discretization(Vector3.Zero, v0, acceleration, step, dt, needDrag).V;

    /// <summary>The rotation after spinning for a time, at about twice its length; see <see cref="Turned"/>.</summary>
    public static Quaternion UpdateQuaternion(Quaternion rotation, Vector3 angular_velocity, float deltaTime) =>
        SummedQuaternion(rotation, deltaRotation(angular_velocity, deltaTime) * rotation);

    /// <summary>A turn by twice the angle spun: summed with the identity it gives the turn itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion deltaRotation(Vector3 em, float deltaTime)
    {
        Vector3 turn = em * deltaTime;
        float angle = turn.Length();
        if (angle <= SmallestAngle)
            return new(turn, 1);

        (float sin, float cos) = MathF.SinCos(angle);
        return new(turn * (sin / angle), cos);
    }

    public static Quaternion SummedQuaternion(Quaternion a, Quaternion b) => a + b;

    /// <summary>The turn of <see cref="UpdateQuaternion"/>, at unit length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion Turned(Quaternion rotation, Vector3 spin, float time) =>
        Quaternion.Normalize(deltaRotation(spin, time / 2) * rotation);

    /// <summary>The spin of a ball that rolls at this velocity.</summary>
    public static Vector3 RollingSpin(Vector3 velocity) => UpCross(velocity) / R;

    static Vector3 UpCross(Vector3 vector) => new(vector.Z, 0, -vector.X);

    /// <summary>The share of its speed that the drag leaves a ball after whole steps. A table keeps the powers once worked out.</summary>
    static float KeptAfter(float kept, float step)
    {
        int whole = (int)step;
        DragPowers? powers = dragPowers;
        if (whole != step || whole < 0 || whole >= DragPowers.MostSteps)
            return MathF.Pow(kept, step);
        if (powers is null || powers.Kept != kept || whole >= powers.Values.Length)
            dragPowers = powers = new DragPowers(kept, Math.Max(2 * whole, DragPowers.FirstSteps));

        return powers.Values[whole];
    }

    // Written whole before it is shared, so a reader on another thread sees an old table or a new one, never half of one.
    static DragPowers? dragPowers;

    sealed class DragPowers
    {
        public const int FirstSteps = 1024;
        public const int MostSteps = 1 << 16;

        public DragPowers(float kept, int count)
        {
            Kept = kept;
            Values = new float[Math.Min(count, MostSteps)];
            for (int i = 0; i < Values.Length; i++)
                Values[i] = MathF.Pow(kept, i);
        }

        public float Kept { get; }

        public float[] Values { get; }
    }

    static float StepSum(float step, float dt) => (step - 1) * (dt * dt / 2) * step;
}
