namespace Kolvarine.Game.LuckyShot;

/// <summary>The rewards of one mode, one to a ring in ring order.</summary>
public sealed record LuckyShotRewards(LuckyShotReward[] rewards)
{
    public const string LuckyPath = "Setting/LuckyShotRewards";
    public const string GoldenPath = "Setting/GoldenShotRewards";

    public LuckyShotReward this[int ring] => rewards[ring];

    public static LuckyShotRewards Load(string path) => Resources.Load<LuckyShotRewards>(path);
}
