namespace Kolvarine.Game.Rewards;

/// <summary>The saved state of the lucky reward. It belongs to the device: it is not uploaded, and outlives a logout.</summary>
public sealed class LuckyRewardProgress
{
    /// <summary>The UTC day, counted from 1970, that <see cref="MarkDayCashCost"/> was spent on.</summary>
    public int MarkDay { get; set; }

    public int MarkDayCashCost { get; set; }

    /// <summary>The UTC second at which the last offer was made.</summary>
    public long RewardTimeStamp { get; set; }

    public bool IsAutoShowed { get; set; }

    /// <summary>Null once it has been claimed.</summary>
    public LuckyRewardData? RewardData { get; set; }
}
