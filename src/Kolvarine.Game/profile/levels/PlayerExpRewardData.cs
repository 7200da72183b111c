namespace Kolvarine.Game.Profile;

/// <summary>A row of the level table.</summary>
/// <param name="Exp">The experience at which the level is reached.</param>
/// <param name="RewardId">0 for none, a <see cref="GlobalEnums.RewardType"/>, or a chalk's id.</param>
/// <param name="RewardNumber">The amount, or the id of the box or tier.</param>
public sealed record PlayerExpRewardData(int Level, int Exp, string RankName, int RewardId, int RewardNumber);
