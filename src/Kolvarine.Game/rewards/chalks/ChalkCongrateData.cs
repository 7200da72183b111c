namespace Kolvarine.Game.Rewards;

/// <summary>A chalk reward as its congratulation shows it. The picture may be a pack rather than the chalk itself.</summary>
public readonly record struct ChalkCongrateData(int Id, int Amount, string Name, Sprite IconSprite);
