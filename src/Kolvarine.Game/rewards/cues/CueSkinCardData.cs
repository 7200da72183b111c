namespace Kolvarine.Game.Rewards;

/// <summary>One card of the cue collection.</summary>
/// <param name="skinData">The live record, shared with the profile.</param>
/// <param name="scalar">The card's height in the list.</param>
public sealed record CueSkinCardData(CueSkinData skinData, float scalar);
