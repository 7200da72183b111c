namespace Kolvarine.Game.LuckyShot;

/// <summary>One target ring.</summary>
/// <param name="radius">How far from the centre the aim ball's nearest point may lie to count for this ring, in metres.</param>
/// <param name="renderer">The ring's picture on the cloth.</param>
public sealed class CircleRange(Color color, float radius, WorldSprite renderer)
{
    public Color color { get; } = color;

    public float Radius { get; } = radius;

    /// <summary>Won in the current golden set: it no longer counts.</summary>
    public bool IsFinished { get; set; }

    public WorldSprite Renderer { get; } = renderer;

    public bool IsInRange(float dis) => !IsFinished && dis <= Radius;
}
