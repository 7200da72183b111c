namespace Kolvarine.Game.Screens;

/// <summary>What one final rank of a league season pays.</summary>
public sealed record LeagueRewardGroup(LeagueReward[] Rewards);

/// <summary>An amount of coins, cash or boxes; see <see cref="ItemIds"/>.</summary>
public sealed record LeagueReward(int RewardId, int RewardNumber);
