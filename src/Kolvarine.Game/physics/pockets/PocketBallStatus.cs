namespace Kolvarine.Game.Physics;

/// <summary>One straight piece of a ball's path inside a pocket.</summary>
public readonly record struct PocketBallStatus(Vector3 start_pos, Vector3 end_pos, float duration);
