namespace Kolvarine.Game.LuckyShot;

/// <summary>One ball of a layout.</summary>
/// <param name="Id">The template the ball is made from: "cue", "aim" or one of the other balls' templates.</param>
/// <param name="Target">A unit direction; for the cue ball the way the cue first points.</param>
public sealed record BallInitData(string Id, Float3 Position, Float3 Target);
