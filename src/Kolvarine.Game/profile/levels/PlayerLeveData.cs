namespace Kolvarine.Game.Profile;

/// <summary>One stop on the level road.</summary>
public sealed class PlayerLeveData(PlayerExpRewardData exp_data, bool is_collected, bool is_unlocked)
{
    public PlayerExpRewardData exp_data { get; } = exp_data;

    public bool is_collected { get; private set; } = is_collected;

    /// <summary>The level is reached, and the road has shown it.</summary>
    public bool is_unlocked { get; private set; } = is_unlocked;

    public void SetUnlock(bool unlocked) => is_unlocked = unlocked;

    public void SetCollect(bool collected) => is_collected = collected;
}
