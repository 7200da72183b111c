namespace Kolvarine.Game.Profile;

/// <summary>The saved experience.</summary>
public sealed class PlayerExpData(int markExp, int currentExp, List<int>? rewardOwenedList)
{
    /// <summary>How much of the experience the level road has already shown.</summary>
    public int MarkExp { get; private set; } = markExp;

    public int CurrentExp { get; private set; } = currentExp;

    /// <summary>The levels whose reward was collected.</summary>
    public List<int> RewardOwenedList { get; } = rewardOwenedList ?? [];

    public void FreshMark(int exp) => MarkExp = exp;

    public void FreshCurrent(int exp) => CurrentExp = exp;
}
