namespace Kolvarine.Engine.Physics;

// TODO: bodies, colliders, triggers and casts.
public static class PhysicsWorld;
