namespace Kolvarine.Game.Physics;

/// <summary>Works out how a ball rattles round a pocket before it falls.</summary>
/// <param name="radius">How far the ball's centre can get from the pocket's.</param>
/// <param name="outward">The unit vector out of the table.</param>
public readonly struct PocketPath(Vector3 centre, float radius, Vector3 outward)
{
    const int MostBounces = 16;
    const float FallSpeedShare = 0.6f;
    const float LongestFall = 1;

    public List<PocketBallStatus> Trace(Vector3 position, Vector3 velocity)
    {
        List<PocketBallStatus> segments = [];
        while (velocity.Length() > GamePhysics.pocket_normal_velocity && segments.Count < MostBounces)
        {
            Vector3 direction = velocity.Normalized();
            float distance = DistanceToFarSide(position, direction);
            Vector3 end = distance > 0 ? position + direction * distance : position;
            Vector3 touched = distance > 0 ? end + direction * GamePhysics.R : position;
            segments.Add(new(position, end, MathF.Max(distance, 0) / velocity.Length()));
            velocity = Vector3.Reflect(velocity, (centre - touched).Normalized()) * GamePhysics.pocket_energy_reduce_ratio;
            position = end;
        }

        segments.Add(Fall(position, velocity * GamePhysics.pocket_energy_reduce_ratio));
        return segments;
    }

    /// <summary>The ball drifts level with the centre. One that moves across the pocket never would, and stops at the far side.</summary>
    PocketBallStatus Fall(Vector3 position, Vector3 velocity)
    {
        Vector3 toCentre = centre - position;
        Vector3 drift = (velocity + (GamePhysics.pocket_normal_velocity - velocity.Length()) * toCentre.Normalized()) * FallSpeedShare;
        float untilLevel = MathF.Abs(Vector3.Dot(toCentre, outward) / Vector3.Dot(drift, outward));
        float untilFarSide = MathF.Max(DistanceToFarSide(position, drift.Normalized()), 0) / drift.Length();
        float duration = float.MinNumber(float.MinNumber(untilLevel, untilFarSide), LongestFall);
        return new(position, position + drift * duration, duration);
    }

    /// <summary>For a line that misses the pocket, the distance to where it comes closest.</summary>
    float DistanceToFarSide(Vector3 position, Vector3 direction)
    {
        float ahead = Vector3.Dot(centre - position, direction);
        float asideSquared = Vector3.DistanceSquared(centre, position) - ahead * ahead;
        return ahead + MathF.Sqrt(MathF.Max(radius * radius - asideSquared, 0));
    }
}
