namespace Kolvarine.Game.Profile;

/// <summary>The matches won and played in one tier. Quitting or abandoning a match counts as playing it.</summary>
public sealed class TierGameCount(int tierId, int winCount, int totalCount)
{
    public int TierId { get; } = tierId;

    public int WinCount { get; set; } = winCount;

    public int TotalCount { get; set; } = totalCount;
}
