namespace Kolvarine.Game.Physics;

/// <summary>The cue ball's starting spot, and two opposite corners of the area that the break is played from.</summary>
public sealed record CueRange(Vector3 Start, Vector3 BL, Vector3 TR);
