namespace Kolvarine.Game.Physics;

/// <summary>The point of the table's outline that is closest to another.</summary>
/// <param name="normal">Points out of the table.</param>
/// <param name="fixed_pos">Where a ball pushed outwards from the point would stop.</param>
public readonly record struct BoundHit(Vector3 point, Vector3 normal, Vector3 fixed_pos, float distance);
