namespace Kolvarine.Game.Match;

/// <summary>The sparks that fly from a pocket after a good pot.</summary>
public static class PotEffect
{
    public const float Seconds = 2;

    public static ParticleEmitter Create() => new("UI/sparkle")
    {
        Name = nameof(PotEffect),
        Burst = 30,
        Lifetime = (0.5f, 1),
        Speed = (140, 560),
        Drag = 3.5f,
        ParticleSize = (18, 50),
        Spin = (-200, 200),
        EndScale = 0.2f,
        Colors = [Palette.Gold.Top, Palette.Gold.Bottom, Color.White],
    };
}
