namespace Kolvarine.Game.Match;

/// <summary>How hard a cue hits and how much spin it gives, and the strikes that follow from that.</summary>
public readonly record struct CueStrength(float Mass, float SpinRate)
{
    /// <summary>The guide always shows a strike of this power, whatever the power bar says.</summary>
    public const float PreviewPower = 0.6f;

    const float MassPerForce = 0.016f;
    const float MassPerChalkLevel = 0.0008f;
    const float SpinRatePerSpin = 0.05f;

    /// <summary>A cue without stats or chalk.</summary>
    public static readonly CueStrength Plain = new(Mass: 0.4f, SpinRate: 0.8f);

    public static CueStrength Of(CueSkinData? cue, ChalkInfoData? chalk) => new(
        Plain.Mass + (cue?.Force ?? 0) * MassPerForce + (chalk?.PowerLevel ?? 0) * MassPerChalkLevel,
        Plain.SpinRate + (cue?.Spin ?? 0) * SpinRatePerSpin);

    /// <summary>The cue's speed: 0.2 at power 0 and 3 at power 1.</summary>
    public static float SpeedAt(float power) => MathF.Pow(power, 1.5f) * 2.8f + 0.2f;

    /// <summary>The cue ball's velocity and spin after a level strike at a point of the unit disc.</summary>
    public (Vector3 Velocity, Vector3 Spin) Strike(Vector3 forward, float power, Vector2 point) =>
        GamePhysics.CueStrikeCal(Mass, forward * SpeedAt(power), cueHeightAngle: 0, point.X, point.Y, SpinRate);
}
