namespace Kolvarine.Engine.Scenes;

/// <summary>The repeating callbacks of a frame, in their order.</summary>
enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
}
