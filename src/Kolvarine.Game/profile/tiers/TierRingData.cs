namespace Kolvarine.Game.Profile;

/// <summary>The rings that a tier's wins have earned, and the progress towards the next.</summary>
public sealed class TierRingData
{
    public readonly TierGameCount count_data;
    public readonly List<int> ring_prog_lst;

    public TierRingData(TierGameCount win_data, List<int> ring_prog_lst)
    {
        (count_data, this.ring_prog_lst) = (win_data, ring_prog_lst);
        FreshData();
    }

    /// <summary>A snapshot, which later matches leave unchanged.</summary>
    public TierRingData(TierRingData ringData)
        : this(new TierGameCount(ringData.TierId, ringData.WinCount, ringData.TotalCount), ringData.ring_prog_lst)
    {
    }

    public int TierId => count_data.TierId;

    public int TotalCount => count_data.TotalCount;

    public int WinCount => count_data.WinCount;

    public int RingCount { get; private set; }

    /// <summary>Wins towards the ring in progress, or beyond the last ring.</summary>
    public int CurrentWin { get; private set; }

    public int NeedWin { get; private set; }

    public bool IsMax => RingCount == ring_prog_lst.Count;

    public void FreshData()
    {
        (RingCount, CurrentWin) = (0, WinCount);
        foreach (int step in ring_prog_lst)
        {
            NeedWin = step;
            if (CurrentWin < step)
                return;

            RingCount++;
            CurrentWin -= step;
        }
    }
}
