namespace Kolvarine.Game.AI;

/// <summary>One sample of a search.</summary>
/// <param name="aim_pos">Where the struck ball is sent.</param>
/// <param name="hit_pos">The centre of the striking ball at the contact.</param>
public readonly record struct HitPosition(Vector3 aim_pos, Vector3 hit_pos);
