namespace Kolvarine.Game.AI;

/// <summary>Directions on the cloth. Angles are degrees about the vertical; a positive turn carries +z towards +x.</summary>
public static class Heading
{
    /// <summary>The unit vector from one point to another, or zero if they are the same.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to) => (to - from).Normalized();

    /// <summary>The turn that carries one direction onto another, within ±180.</summary>
    public static float Between(Vector3 from, Vector3 to) => Maths.SignedAngle(from, to, Vector3.UnitY);

    public static Vector3 Turn(Vector3 direction, float angle) => Maths.AngleAxis(angle, Vector3.UnitY).Rotate(direction);

    /// <summary>A share of the way from one vector to another, in direction and in length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share) =>
        Turn(from.Normalized(), Between(from, to) * Maths.Clamp01(share)) * Maths.Lerp(from.Length(), to.Length(), share);
}
