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
        float keptInAll = MathF.Pow(kept, step);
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

        return new(turn * (MathF.Sin(angle) / angle), MathF.Cos(angle));
    }

    public static Quaternion SummedQuaternion(Quaternion a, Quaternion b) => a + b;

    /// <summary>The turn of <see cref="UpdateQuaternion"/>, at unit length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion Turned(Quaternion rotation, Vector3 spin, float time) =>
        Quaternion.Normalize(deltaRotation(spin, time / 2) * rotation);

    /// <summary>The spin of a ball that rolls at this velocity.</summary>
    public static Vector3 RollingSpin(Vector3 velocity) => UpCross(velocity) / R;

    static Vector3 UpCross(Vector3 vector) => new(vector.Z, 0, -vector.X);

    static float StepSum(float step, float dt) => (step - 1) * (dt * dt / 2) * step;
}
