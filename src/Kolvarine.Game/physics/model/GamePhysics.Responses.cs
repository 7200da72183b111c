namespace ZNTA;

// What a contact and the cue do to a ball. Each response leaves it in the collision state, from which a fresh slide starts.
partial class GamePhysics
{
    const float CushionRestitution = 0.85f;
    const float SlowestCue = 1e-5f;

    /// <summary>Without a least speed, the balls of a cluster can wake each other for ever with ever smaller nudges.</summary>
    const float SlowestApproach = 1e-6f;

    static float Inertia => 0.4f * m * R * R;

    /// <param name="contactNormal">The unit vector from the second ball's centre towards the first's.</param>
    public static void CollisionBall(BallPhysics physics1, BallPhysics physics2, Vector3 contactNormal) =>
        CollisionBall(physics1, physics2, contactNormal, physics1.rigid_position, physics2.rigid_position);

    /// <summary>The same, with the balls first put at the given places if they approach.</summary>
    public static void CollisionBall(BallPhysics physics1, BallPhysics physics2, Vector3 contactNormal, Vector3 pos1, Vector3 pos2)
    {
        if (!TryExchange(physics1.velocity, physics2.velocity, contactNormal, out Vector3 passed))
            return;

        physics1.CollisionBall(pos1, physics1.velocity + passed);
        physics2.CollisionBall(pos2, physics2.velocity - passed);
    }

    public static void CollisionBallStatus(BallStatus status1, BallStatus status2, Vector3 contactNormal)
    {
        if (!TryExchange(status1.velocity, status2.velocity, contactNormal, out Vector3 passed))
            return;

        status1.InitStatus(RigidState.collision, status1.position, status1.rotation, status1.velocity + passed, status1.angularVelocity, 0);
        status2.InitStatus(RigidState.collision, status2.position, status2.rotation, status2.velocity - passed, status2.angularVelocity, 0);
    }

    /// <summary>The rebound from a cushion. It does not ask whether the ball approaches.</summary>
    /// <param name="contactNormal">Points from the cushion towards the ball.</param>
    public static void CollisionTable(BallStatus ballStatus, Vector3 contactNormal, Vector3 currentPos, Quaternion currentRotation)
    {
        if (!ballStatus.IsMoving)
            return;

        Vector3 normal = TiltToCushionNose(contactNormal);
        Vector3 inward = Project(ballStatus.velocity, normal);
        Vector3 surface = Vector3.Cross(normal, ballStatus.angularVelocity);
        Vector3 slip = ballStatus.velocity - inward + R * (surface - Project(surface, normal));
        Vector3 friction = CushionFriction(slip, normalImpulse: (1 + CushionRestitution) * m * inward.Length());

        Vector3 velocity = ballStatus.velocity - (1 + CushionRestitution) * inward - friction / m;
        Vector3 spin = ballStatus.angularVelocity - R / Inertia * Vector3.Cross(friction, normal);
        ballStatus.InitStatus(RigidState.collision, currentPos, currentRotation, velocity with { Y = 0 }, spin, 0);
    }

    /// <summary>The deepest point of a contact; the first of equals.</summary>
    public static ContactPoint GetNormalContactPoint(IReadOnlyList<ContactPoint> points) => points[GetNormalContactPointIndex(points)];

    public static int GetNormalContactPointIndex(IReadOnlyList<ContactPoint> points) =>
        points.Index().MinBy(point => point.Item.Separation).Index;

    /// <summary>The velocity and spin that a cue gives the ball.</summary>
    /// <param name="cueHeightAngle">The cue's elevation in degrees.</param>
    /// <param name="a">The hit point to the right of the centre, in half radii.</param>
    /// <param name="b">The hit point above the centre, in half radii.</param>
    public static (Vector3 Velocity, Vector3 AngularVelocity) CueStrikeCal(
        float cueM, Vector3 cueVelocity, float cueHeightAngle, float a, float b, float cueSpinRate)
    {
        float speed = cueVelocity.Length();
        Vector3 forward = speed <= SlowestCue ? Vector3.Zero : (cueVelocity / speed) with { Y = 0 };
        (float sin, float cos) = MathF.SinCos(cueHeightAngle * Maths.Deg2Rad);
        (float side, float top) = (a / 2, b / 2);
        float depth = MathF.Sqrt(1 - Maths.Clamp01(side * side - top * top));

        float offCentre = side * side + (top * top + depth * depth) * cos * cos - 2 * top * depth * sin * cos;
        float force = 2 * cueM * speed / (1 + m / cueM + 2 * offCentre);
        Vector3 localSpin = force * R / Inertia * new Vector3(top * cos - depth * sin, -side * cos, -side * sin);
        Vector3 heading = forward.Normalized();
        Vector3 spin = localSpin.X * UpCross(heading) + localSpin.Y * Vector3.UnitY + localSpin.Z * heading;
        return (force / m * cos * forward, cueSpinRate * spin);
    }

    /// <summary>The same strike, together with the place of the ball that takes it.</summary>
    public static BallPhysicsData CueStrikeCal(
        BallPhysics ballPhysics, float cueM, Vector3 cueVelocity, float cueHeightAngle, float a, float b, float cueSpinRate)
    {
        (Vector3 velocity, Vector3 spin) = CueStrikeCal(cueM, cueVelocity, cueHeightAngle, a, b, cueSpinRate);
        return new(ballPhysics.rigid_position, ballPhysics.rotation, velocity, spin);
    }

    public static void CueStrike(
        BallPhysics ballPhysics, float cueM, Vector3 cueVelocity, float cueHeightAngle, float a, float b, float cueSpinRate)
    {
        (Vector3 velocity, Vector3 spin) = CueStrikeCal(cueM, cueVelocity, cueHeightAngle, a, b, cueSpinRate);
        ballPhysics.CueStrike(velocity, spin);
    }

    /// <summary>Equal, elastic and smooth balls swap their velocities along the normal; the first gains what is passed.</summary>
    static bool TryExchange(Vector3 velocity1, Vector3 velocity2, Vector3 normal, out Vector3 passed)
    {
        float approach = Vector3.Dot(normal, velocity2) - Vector3.Dot(normal, velocity1);
        passed = normal * approach;
        return approach > SlowestApproach;
    }

    /// <summary>The nose meets the ball above its centre, so it presses the ball into the cloth as well.</summary>
    static Vector3 TiltToCushionNose(Vector3 normal)
    {
        float rise = cushion_height_ratio - 0.5f;
        return (normal with { Y = -normal.OnPlane().Length() * rise / MathF.Sqrt(1 - rise * rise) }).Normalized();
    }

    static Vector3 CushionFriction(Vector3 slip, float normalImpulse)
    {
        Vector3 gripping = 2 * m / 7 * slip;
        if (gripping.Length() <= normalImpulse)
            return gripping;

        Log.Warning("collision u change");
        return u_s * normalImpulse * slip.Normalized();
    }

    static Vector3 Project(Vector3 vector, Vector3 unitAxis) => unitAxis * Vector3.Dot(unitAxis, vector);
}
