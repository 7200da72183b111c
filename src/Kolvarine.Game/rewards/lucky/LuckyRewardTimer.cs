namespace Kolvarine.Game.Rewards;

/// <summary>Does nothing: the offer's time is read from its time stamp, so it needs no ticking.</summary>
public sealed class LuckyRewardTimer : Component;
