/*
 * Keeps the player's tier boxes in the slots of a saved array, and the counter that guarantees a
 * top-grade piece from surprise boxes. A won box takes the first empty slot, is started by
 * TryUnlockTierBox, may have its wait cut, and leaves through TryOpenTierBox, which frees the
 * slot. Each of these steps changes LocalData through Slots and then calls SaveSlots. Those that
 * take an index check it through BoxFor, which logs the reason for a refusal. Notifications are
 * separate calls, keyed by slot rather than by box.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    /// <summary>
    /// IsSlot accepts 0 to 3 on the strength of this number, so the array in LocalData must be at
    /// least this long.
    /// </summary>
    public const int TierBoxSlotCount = 4;
    public const string TierBoxNotifyId = "bottom_tier_box_";

    /// <summary>A box with no more seconds left than this is not worth a notification.</summary>
    public const int TierBoxNotifyTimeMin = 60;

    /// <summary>At least every so many surprise-box pieces, one is of the top grade.</summary>
    public const int SSSNeedCnt = 10;

    const string SurpriseBoxesAreNotKept = "Opps!!! No Support Add Surprise Box Right Now !!!";

    static Dictionary<int, SurpriseBoxStatus> SurpriseBoxStatusDict { get => Loaded(ref field); set; } = [];

    /// <summary>
    /// This is the profile's own array, so writing to an element changes LocalData at once;
    /// SaveSlots must follow to store it.
    /// </summary>
    static TierBoxStatus?[] Slots => LocalData.TierBoxStatusArray;

    /// <summary>
    /// The list is a copy, so adding or removing entries leaves the slots alone, but the boxes in
    /// it are the same objects.
    /// </summary>
    public static List<TierBoxStatus?> GetTierBoxStatusLst() => [.. Slots];

    public static TierBoxStatus? GetTierBoxStatus(int index)
    {
        if (IsSlot(index))
            return Slots[index];

        Log.Warning($"get tier box index {index} out of range!!!");
        return null;
    }

    /// <summary>
    /// False for an empty slot, which is not logged, and for an index out of range, which is logged
    /// as an error.
    /// </summary>
    public static bool TryGetTierBoxStatus(int index, [NotNullWhen(true)] out TierBoxStatus? status)
    {
        status = CheckSlot(index, "get tier box") ? Slots[index] : null;
        return status is not null;
    }

    public static bool HasTierBox(int index) => TryGetTierBoxStatus(index, out _);

    public static bool IsTierBoxOpening(int index) => TryGetTierBoxStatus(index, out TierBoxStatus? box) && box.IsUnlockingStatus;

    public static bool HasEmptyTierBoxPosition() => Array.IndexOf(Slots, null) >= 0;

    /// <summary>The box that is counting down. One whose time has run out no longer is.</summary>
    public static TierBoxStatus? GetUnlockingTierBoxStatus()
    {
        foreach (TierBoxStatus? box in Slots)
        {
            if (box is null)
                continue;

            Log.Info($"index {box.BoxIndex} ing {box.IsUnlockingStatus} rest {box.UnlockRest}");
            if (box.UnlockRest > 0)
                return box;
        }

        return null;
    }

    /// <summary>Puts a won box into the first empty slot. With no slot empty the box is lost.</summary>
    public static TierBoxStatus? TryAddTierBox(int tier_id)
    {
        int slot = Array.IndexOf(Slots, null);
        if (slot < 0)
        {
            Log.Error("can not add tier box, list full now...");
            return null;
        }

        // The box carries its slot number, so it must stay at that index. An unlockEnd of 0 marks
        // a countdown that has not been started.
        Slots[slot] = new(tier_id, RequestRandomId(), slot, unlockEnd: 0);
        SaveSlots();
        if (TutorialSecondBottomBoxIndex == NoSecondBoxYet && !NeedTutorialBox())
            SetTutorialSecondBottomBoxIndex(slot);

        return Slots[slot];
    }

    /// <summary>The next id of the victory-box cycle.</summary>
    public static int RequestRandomId()
    {
        int stored = LocalData.TierBoxRandomIndex;
        // A stored index outside the list falls back to the last entry, and the cycle then
        // restarts. With 5 ids, a stored 7 gives index 4 and stores 0. The list must not be empty,
        // or the remainder below divides by zero.
        int index = stored >= 0 && stored < TierBoxRandomIdList.Count ? stored : TierBoxRandomIdList.Count - 1;
        LocalData.TierBoxRandomIndex = Stored(PrefKeys.TierBoxRandomIndex, (index + 1) % TierBoxRandomIdList.Count);
        return TierBoxRandomIdList[index];
    }

    /// <summary>Looks at this slot only; that one box unlocks at a time is the home screen's rule.</summary>
    public static bool TryUnlockTierBox(int index, int openTime)
    {
        if (BoxFor(index, "start open") is not { } box)
            return false;

        if (box.IsUnlockingStatus)
            return Refuse("start open", index, "is opening status!!!");

        box.SetUnlockTime(openTime);
        SaveSlots();
        return true;
    }

    public static bool TryReduceUnlockTierBoxTime(int index, int reduceTime)
    {
        if (BoxFor(index, "reduce time") is not { } box)
            return false;

        // Only a running countdown can be shortened; a box not yet started is refused and stays
        // unchanged.
        if (!box.IsUnlockingStatus)
            return Refuse("reduce time", index, "is not opening status!");

        box.ReduceUnlockTime(reduceTime);
        SaveSlots();
        Log.Info($"reduceTime {reduceTime} to {box.UnlockRest}");
        return true;
    }

    /// <summary>Empties the slot whatever time is left. The caller pays the box out through <see cref="BoxCollectUtils"/>.</summary>
    public static bool TryOpenTierBox(int index)
    {
        // The first check ends the call for a bad index, so it is logged once; BoxFor then only
        // has to report an empty slot.
        if (!CheckSlot(index, "start open") || BoxFor(index, "open") is null)
            return false;

        Slots[index] = null;
        SaveSlots();
        return true;
    }

    public static void TryAddTierBoxNotify(int boxIndex)
    {
        // The limit is exclusive: 60 seconds left schedules nothing, 61 does. An empty slot is
        // passed over without a log entry.
        if (CanNotify(boxIndex, nameof(TryAddTierBoxNotify)) && Slots[boxIndex] is { UnlockRest: > TierBoxNotifyTimeMin } box)
            MessagingManager.Instance!.AddNotifyDelayRecord(NotifyId(boxIndex), box.UnlockRest);
    }

    /// <summary>
    /// Call after the time left has changed: it either schedules again with the new rest or
    /// cancels. An empty slot is left as it is.
    /// </summary>
    public static void TryUpdateTierBoxNotify(int boxIndex)
    {
        if (!CanNotify(boxIndex, nameof(TryUpdateTierBoxNotify)) || Slots[boxIndex] is not { } box)
            return;

        if (box.UnlockRest > TierBoxNotifyTimeMin)
            TryAddTierBoxNotify(boxIndex);
        else
            TryCancelTierBoxNotify(boxIndex);
    }

    /// <summary>
    /// Needs no box in the slot, so it also works after TryOpenTierBox has emptied it.
    /// </summary>
    public static void TryCancelTierBoxNotify(int boxIndex)
    {
        if (CanNotify(boxIndex, nameof(TryCancelTierBoxNotify)))
            MessagingManager.Instance!.CancelNotifyDelayRecord(NotifyId(boxIndex));
    }

    public static bool TryGetSurpriseBoxStatus(int id, [NotNullWhen(true)] out SurpriseBoxStatus? status) =>
        SurpriseBoxStatusDict.TryGetValue(id, out status);

    /// <summary>Refused: surprise boxes open at once and are no longer kept.</summary>
    public static void AddSurpriseBoxCount(int id, int add) => Log.Error(SurpriseBoxesAreNotKept);

    /// <inheritdoc cref="AddSurpriseBoxCount(int, int)"/>
    public static void ReduceSurpriseBoxCount(int id) => Log.Error(SurpriseBoxesAreNotKept);

    /// <summary>Counts pieces that missed the top grade.</summary>
    public static void AddSurpriseBoxCount(int add) => SetInt(PrefKeys.SurpriseBoxCount, LocalData.SurpriseBoxCount += add);

    /// <summary>
    /// Counting starts at 1, not 0. Nine misses bring it to 10, where IsSSSNeed turns true and
    /// GetSSSNeed gives 10 + 1 - 10 = 1: the next piece is the guaranteed one.
    /// </summary>
    public static void ResetSurpriseBoxCount() => LocalData.SurpriseBoxCount = Stored(PrefKeys.SurpriseBoxCount, 1);

    public static bool IsSSSNeed() => LocalData.SurpriseBoxCount >= SSSNeedCnt;

    /// <summary>The pieces still to draw, the guaranteed one included.</summary>
    public static int GetSSSNeed() => SSSNeedCnt + 1 - LocalData.SurpriseBoxCount;

    static void loadBoxConvertData()
    {
        SurpriseBoxStatusDict = [];
        foreach ((int index, SurpriseBoxStatus? kind) in LocalData.SurpriseBoxStatusArray.Index())
        {
            // The first entry with an id wins. A null entry is caught before its Id is read.
            if (kind is null || !SurpriseBoxStatusDict.TryAdd(kind.Id, kind))
                Log.Error($"the empty or repeated surprise box entry {index} is skipped");
        }
    }

    static bool IsSlot(int index) => index is >= 0 and < TierBoxSlotCount;

    static bool CheckSlot(int index, string action) => IsSlot(index) || Refuse(action, index, "out of range!!!");

    /// <summary>
    /// Null means the reason has been logged already, so callers just return false.
    /// </summary>
    static TierBoxStatus? BoxFor(int index, string action)
    {
        if (!CheckSlot(index, action))
            return null;

        if (Slots[index] is null)
            Refuse(action, index, "has no box!!!");

        return Slots[index];
    }

    /// <summary>
    /// Returns false in every case, so that a caller can log and refuse in one expression.
    /// </summary>
    static bool Refuse(string action, int index, string reason)
    {
        Log.Error($"{action} index {index} {reason}");
        return false;
    }

    /// <summary>
    /// Without a messaging manager the index is not even checked, so nothing is logged. Callers
    /// rely on this test when they use Instance without a null check.
    /// </summary>
    static bool CanNotify(int index, string action) => MessagingManager.Instance.Exists() && CheckSlot(index, action);

    /// <summary>
    /// Adding and cancelling must build the same id, such as bottom_tier_box_2 for slot 2, or a
    /// cancel would miss its record.
    /// </summary>
    static string NotifyId(int index) => $"{TierBoxNotifyId}{index}";

    static void SaveSlots() => SetValue(PrefKeys.TierBoxStatusArray, Slots);
}
