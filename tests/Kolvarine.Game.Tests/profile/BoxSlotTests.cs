/*
 * Covers the four slots for won boxes: filling them, unlocking by the clock, the notifications
 * kept for them, the logged refusals and the cash price of opening early. The tests call the
 * static ApplicationModel directly, so a box added by one call is the state the next call works
 * on. Time moves through Game.Skip, and slots are numbered from 0 to 3.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class BoxSlotTests : ProfileFixture
{
    [Fact]
    public void A_won_box_takes_the_first_empty_slot_and_is_lost_when_there_is_none()
    {
        int[] ids = [.. Enumerable.Range(0, 4).Select(_ => TryAddTierBox(1)!.BoxId)];
        // A refused box must not use up a place in the cycle, so the index is compared again after
        // the failed add.
        int position = LocalData.TierBoxRandomIndex;

        Assert.Equal(TierBoxRandomIdList.Take(4), ids);
        Assert.Null(TryAddTierBox(1));
        Assert.Equal(position, LocalData.TierBoxRandomIndex);
        Assert.True(TryOpenTierBox(1));
        // Opening slot 1 emptied it, so the next box lands there while 0, 2 and 3 stay full.
        Assert.Equal(1, TryAddTierBox(2)!.BoxIndex);
    }

    [Fact]
    public void The_cycle_of_boxes_starts_again_at_its_end()
    {
        // One request more than the list is long, so the last must return the first id again.
        List<int> expected = [.. TierBoxRandomIdList, TierBoxRandomIdList[0]];

        Assert.Equal(expected, expected.ConvertAll(_ => RequestRandomId()));
    }

    [Fact]
    public void Unlocking_counts_down_and_a_speed_up_never_ends_it_before_now()
    {
        TierBoxStatus box = TryAddTierBox(1)!;
        Assert.True(TryUnlockTierBox(0, 5500));
        Game.Skip(100);

        // After 100 s, 5400 of the 5500 s are left, and taking off 3600 leaves 1800. The second
        // cut would go 1800 s below zero, so the end is set to now instead.
        Assert.True(TryReduceUnlockTierBoxTime(0, 3600));
        Assert.Equal(1800, box.UnlockRest);
        Assert.Same(box, GetUnlockingTierBoxStatus());
        TryReduceUnlockTierBoxTime(0, 3600);

        // A finished box keeps IsUnlockingStatus true, yet it is no longer returned as the
        // unlocking one.
        Assert.Equal((Now, 0, true), (box.UnlockEnd, box.UnlockRest, box.IsUnlockingStatus));
        Assert.Null(GetUnlockingTierBoxStatus());
    }

    [Fact]
    public void Only_a_box_with_more_than_a_minute_left_keeps_a_notification()
    {
        SceneManager.Scene.Add(new MessagingManager());
        Game.Wait(1);
        // Slots 0, 1 and 2 in turn; exactly 60 s is too short for a notification.
        int[] secondsBySlot = [61, 60, 3660];
        foreach (int seconds in secondsBySlot)
        {
            int slot = TryAddTierBox(1)!.BoxIndex;
            TryUnlockTierBox(slot, seconds);
            TryAddTierBoxNotify(slot);
        }

        Assert.Equal([0, 2], NotifiedSlots());
        // Leaves slot 2 with 60 s, so the update drops its notification. Slot 3 has no box and
        // gains none.
        TryReduceUnlockTierBoxTime(2, 3600);
        TryUpdateTierBoxNotify(2);
        TryAddTierBoxNotify(3);
        TryUpdateTierBoxNotify(3);
        Assert.Equal([0], NotifiedSlots());
    }

    [Fact]
    public void Refusals_say_why()
    {
        TryAddTierBox(1);
        TryAddTierBox(1);
        TryUnlockTierBox(0, 10);
        Game.LogLines.Clear();

        // With || each call runs only if those before it returned false, so all run and log in
        // this order. Slot 0 is unlocking, slot 1 holds a waiting box, and slots 2 and 3 are
        // empty.
        Assert.False(TryUnlockTierBox(0, 10) || TryUnlockTierBox(2, 10) || TryReduceUnlockTierBoxTime(1, 10));
        Assert.False(TryOpenTierBox(4) || TryOpenTierBox(3) || HasTierBox(-1));

        Assert.Equal(
            [
                "start open index 0 is opening status!!!",
                "start open index 2 has no box!!!",
                "reduce time index 1 is not opening status!",
                "start open index 4 out of range!!!",
                "open index 3 has no box!!!",
                "get tier box index -1 out of range!!!",
            ],
            Game.LogLines);
    }

    /// <summary>
    /// Up to 15 s is free. Beyond that, 3600 s still counts as one hour and 3601 s as two.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 1)]
    [InlineData(3600, 1)]
    [InlineData(3601, 2)]
    public void Opening_early_costs_one_cash_for_each_hour_begun(int secondsLeft, int cash) =>
        Assert.Equal(cash, GetTimeBoxData(ItemIds.VictoryBoxC).GetUnlockCash(secondsLeft));

    static IEnumerable<int> NotifiedSlots() =>
        Enumerable.Range(0, 4).Where(slot => Prefs.GetString("ZNTAFirebaseMessageNotifyDelayCache").Contains($"bottom_tier_box_{slot}"));
}
