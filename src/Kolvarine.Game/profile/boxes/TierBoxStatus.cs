namespace Kolvarine.Game.Profile;

/// <summary>A victory box in one of the four slots.</summary>
public sealed class TierBoxStatus(int tierId, int boxId, int boxIndex, long unlockEnd)
{
    /// <summary>The tier of the match that won it.</summary>
    public int TierId { get; } = tierId;

    public int BoxId { get; } = boxId;

    public int BoxIndex { get; } = boxIndex;

    /// <summary>The UTC second at which it is unlocked; 0 until unlocking starts.</summary>
    public long UnlockEnd { get; private set; } = unlockEnd;

    /// <summary>Stays true after the time has run out.</summary>
    public bool IsUnlockingStatus => UnlockEnd > 0;

    public int UnlockRest => IsUnlockingStatus ? int.CreateSaturating(Math.Max(UnlockEnd - TimeUtils.UTCCurrent(), 0)) : 0;

    /// <summary>Its time has run out, so it opens for free.</summary>
    public bool IsReady() => IsUnlockingStatus && UnlockRest == 0;

    public void SetUnlockTime(int unlock_time) => UnlockEnd = TimeUtils.UTCCurrent() + unlock_time;

    public void ReduceUnlockTime(int reduceTime) => UnlockEnd = Math.Max(UnlockEnd - reduceTime, TimeUtils.UTCCurrent());

    public void SetUnlockEnd(long openEnd) => UnlockEnd = openEnd;
}
