namespace Kolvarine.Game.Rewards;

// TODO: the offer's tile.
public sealed class LuckyRewardMainButton : Element;
