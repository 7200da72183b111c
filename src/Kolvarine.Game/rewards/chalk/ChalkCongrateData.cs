namespace Kolvarine.Game.Rewards;

// TODO
public readonly record struct ChalkCongrateData(int Id, int Amount, string Name, Sprite IconSprite);
