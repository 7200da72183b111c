/*
 * Fills the profile from ApplicationModel. Init ties each ring card to its tier, and each Show
 * then reads the ring counts, level, name, record and banners again, so a reopened page doesn't
 * keep old values.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's lifetime record, rings, medals and cups.</summary>
public sealed partial class PlayerProfilePop : UIPopBase
{
    /// <summary>
    /// Sets both the number of ring cards and their order on the shelf.
    /// </summary>
    static readonly int[] ringTierIdLst = [1, 2, 3, 4, 5, 6];

    public override void Init()
    {
        base.Init();
        foreach ((RingCard card, int tierId) in ringCards.Zip(ringTierIdLst))
            card.Init(tierId);
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        Array.ForEach(ringCards, card => card.UpdateData());
        roleExp.Init();
        roleIcon.Init();
        roleName.Text = ApplicationModel.PlayerName;
        ShowRecord(ApplicationModel.GetGameRecordData());
        rank.Text = ApplicationModel.GetCurrentExp().GetCurrentRank();
        league_medals_banner.Show();
        pool_pass_cup_banner.Show();
    }

    public void OnEditBtnClick() => OpenWithClick(nameof(PlayerSkinPop));

    public void OnLevelChestBtnClick() => OpenWithClick("LevelChest");

    public void OnRingsBtnClick() => OpenWithClick("RingsPopup");

    void ShowRecord(PlayerGameRecordData record)
    {
        earnings.Text = $"{FormatNumber.Text(record.CoinEarned)}<sprite index=0>";
        win.Text = $"{record.GameWinCount} of {record.GameCount}";
        // No games gives a dash, as 0 / 0 would be NaN. The cast avoids whole-number division: 3
        // wins of 4 give 0.75, shown as 75.00 percent, where integers would give 0.
        win_percent.Text = record.GameCount == 0 ? "-" : $"{record.GameWinCount / (float)record.GameCount:P2}";
        win_in_arrow.Text = record.GameWinInARow.ToString();
        pot_ball.Text = record.PotBallCount.ToString();
    }
}
