/*
 * Fills the HUD's reward cells from the mode's reward table on each Init, swapping icon and amount
 * for a tick wherever a ring is won.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>What each ring pays, or a tick where the ring is won.</summary>
public sealed class LuckyRewardsUI(IReadOnlyList<Image> rewardIcons, IReadOnlyList<Label> rewardNumTexts, IReadOnlyList<Element> rewardFinishGos)
{
    public bool isGolden { get; private set; }

    public bool[] finishStatus { get; private set; } = [];

    public void Init(bool isGolden, bool[] finishStatus)
    {
        (this.isGolden, this.finishStatus) = (isGolden, finishStatus);
        LuckyShotRewards rewards = isGolden ? LuckyShotManager.GoldenRewards : LuckyShotManager.LuckyRewards;
        // The loop follows finishStatus, so the three element lists and the reward table must each
        // hold at least that many entries.
        foreach ((int ring, bool won) in finishStatus.Index())
        {
            rewardFinishGos[ring].Active = won;
            rewardIcons[ring].Active = rewardNumTexts[ring].Active = !won;
            rewardIcons[ring].Sprite = rewards[ring].icon;
            rewardNumTexts[ring].Text = rewards[ring].AmountStr;
        }
    }
}
