namespace Kolvarine.Engine.Physics;

/// <summary>A box between two opposite corners, given in local x and z.</summary>
public sealed class BoxCollider(Vector2 from, Vector2 to) : ConvexCollider(from, new(to.X, from.Y), to, new(from.X, to.Y));
