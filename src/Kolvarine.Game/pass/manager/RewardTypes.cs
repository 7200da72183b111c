namespace Kolvarine.Game.Pass;

/// <summary>The server's names for the kinds of <see cref="PoolPassReward"/>.</summary>
public static class RewardTypes
{
    public const string Coin = "coin";
    public const string Cash = "cash";
    public const string Avatar = "avatar";
    public const string Cue = "cue";
    public const string VictoryBox = "victorybox";
    public const string SurpriseBox = "surprisebox";

    public static bool IsBox(string type) => type is VictoryBox or SurpriseBox;
}
