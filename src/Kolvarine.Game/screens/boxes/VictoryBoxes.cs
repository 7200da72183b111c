namespace Kolvarine.Game.Screens;

/// <summary>What the home screen, the box's pop and the box tutorial share: where the slots are, how long a box takes and what it pays.</summary>
public static class VictoryBoxes
{
    public const float SlotWidth = 176;
    public const float SlotHeight = 208;
    public const float SlotTop = Theme.Gap + SlotHeight;
    public const float RowWidth = 2 * OuterSlotX + SlotWidth;

    const float InnerSlotX = 93;
    const float OuterSlotX = 281;

    /// <summary>The tutorial's second box has been opened, so no slot holds it any more.</summary>
    const int NoSlot = ApplicationModel.TierBoxSlotCount;

    /// <summary>From the middle of the screen.</summary>
    public static float SlotX(int slot) => slot switch
    {
        0 => -OuterSlotX,
        1 => -InnerSlotX,
        2 => InnerSlotX,
        _ => OuterSlotX,
    };

    /// <summary>A card that stands in its slot when its parent reaches down to the screen's bottom edge.</summary>
    public static TierBoxCard CreateSlotCard(int slot) => new TierBoxCard().At(Anchor.Bottom, SlotX(slot), Theme.Gap).Named($"Slot{slot}");

    public static List<TierBoxCard> CreateSlotCards() => [.. Enumerable.Range(0, ApplicationModel.TierBoxSlotCount).Select(CreateSlotCard)];

    /// <summary>The seconds that unlocking takes if it starts now, shortened by the season pass's VIP level.</summary>
    public static int OpenTime(TierBoxStatus box)
    {
        int seconds = ApplicationModel.IsTwoWinCountBox(box.BoxIndex)
            ? BoxTutorial.OpenTime
            : ApplicationModel.GetTimeBoxData(box.BoxId).OpenTime;
        PoolPassManager pass = PoolPassManager.Instance;
        return seconds / pass.GetVIPBoxTimeFaster(pass.GetPassVIPLevel());
    }

    /// <summary>Pays out a box that has just left its slot, and shows its opening.</summary>
    public static void Grant(TierBoxStatus box)
    {
        if (ApplicationModel.IsTwoWinCountBox(box.BoxIndex))
        {
            BoxTutorial.Grant(box);
            ApplicationModel.SetTutorialSecondBottomBoxIndex(NoSlot);
        }
        else
        {
            BoxCollectUtils.CollectTimeBox(box.BoxId, box.TierId);
        }
    }
}
