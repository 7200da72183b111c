/*
 * Fills the card from one row of level data, plays the clip for its state and pays the reward when
 * it is collected. Init comes first, as it sets the row that the other methods read; FreshStatus
 * then shows the saved state, and Unlock animates the opening. Collect checks the saved record,
 * plays the clip, reports the level as collected and leaves the payment to Grant. What
 * RewardNumber means depends on RewardId: an amount, a box id or a tier id.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>One level's reward on the track: locked, ready to be collected, or collected.</summary>
/// <param name="rewardId">Chooses the card's look: that of a box, of a tier, or the usual one.</param>
public sealed partial class PlayerExpRewardCard(int rewardId) : View
{
    /// <summary>
    /// These are int constants so that they can stand in patterns against the row's plain int id.
    /// </summary>
    const int Coins = (int)GlobalEnums.RewardType.Coin;
    const int Cash = (int)GlobalEnums.RewardType.Cash;
    const int VictoryBox = (int)GlobalEnums.RewardType.VectoryBox;
    const int SurpriseBox = (int)GlobalEnums.RewardType.SurpriseBox;
    const int Tier = (int)GlobalEnums.RewardType.Tier;
    const string Origin = "level_reward";

    enum State
    {
        Locked,
        Unlocking,
        Ready,
        Collecting,
        Collected,
    }

    PlayerExpRewardData row = null!;

    /// <summary>Read anew each time: a profile from the server replaces every level's record.</summary>
    public PlayerLeveData data => ApplicationModel.GetCurrentExp().level_data_lst.First(level => level.exp_data.Level == row.Level);

    bool IsChalk => ApplicationModel.IsChalkId(row.RewardId);

    public void Init(PlayerLeveData data)
    {
        row = data.exp_data;
        switch (row.RewardId)
        {
            case Coins or Cash:
                ApplicationModel.TryGetIconSprite(ItemIds.Coin * row.RewardId, out Sprite? currency);
                ShowCounted(currency, CurrencySide, row.RewardId == Coins ? "Coins" : "Cash");
                break;
            case VictoryBox or SurpriseBox:
                ShowBox(row.RewardNumber);
                break;
            case Tier:
                TierData tier = ApplicationModel.GetTierData(row.RewardNumber);
                (icon.Sprite, name_text.Text) = (tier.reward_sprite, tier.show_name);
                break;
            // A chalk's reward id is the chalk's own id, so chalks are recognised by a lookup and
            // not by a constant.
            case var id when IsChalk:
                ChalkInfoData chalk = ApplicationModel.GetChalkInfoData(id);
                ShowCounted(chalk.IconSprite, ChalkSide, chalk.Name);
                break;
            default:
                ReportUnknownReward();
                break;
        }
    }

    /// <summary>Shows the saved state without animation.</summary>
    public void FreshStatus()
    {
        PlayerLeveData level = data;
        // A collected tier still counts as Ready here, because a tier's Ready pose already has the
        // tick and "Unlocked".
        State state = !level.is_unlocked ? State.Locked : level.is_collected && row.RewardId != Tier ? State.Collected : State.Ready;
        // Starting at the end of the clip skips its movement.
        Play(state, normalizedTime: 1);
        CollectBtn.Interactable = state == State.Ready;
    }

    /// <summary>
    /// Only shows the change. Collect reads is_unlocked from the saved record, so that has to be
    /// set elsewhere before a tap can pay.
    /// </summary>
    public void Unlock()
    {
        Play(State.Unlocking);
        CollectBtn.Interactable = true;
        SoundPlayer.PlayUISfx("common_unlock");
    }

    public void Collect()
    {
        // Matches a record that is still locked or already collected, and binds it to level for
        // the log.
        if (data is not { is_unlocked: true, is_collected: false } and var level)
        {
            Log.Error($"unlock reward at level {row.Level} unlock({level.is_unlocked}), collected({level.is_collected}) can not collect");
            return;
        }

        // Turned off before anything is paid, so that the button takes no second tap.
        CollectBtn.Interactable = false;
        // A tier pays nothing and goes straight to the sound and the log. Play returns false for
        // an unknown kind, which is then neither reported as collected nor granted.
        if (row.RewardId != Tier && Play(State.Collecting))
        {
            ApplicationModel.CollectExpReward(row.Level);
            Grant(row.RewardNumber);
        }

        SoundPlayer.PlayUISfx("levelReward_active");
        LogManager.LogLevelRewardClick(row.RewardId);
    }

    /// <param name="number">The amount, or the id of the box.</param>
    void Grant(int number)
    {
        switch (row.RewardId)
        {
            case Coins:
                ApplicationModel.AddCoin(number);
                Congratulate.OnCoins(number);
                LogManager.LogObtainCoin(number, Origin);
                break;
            case Cash:
                ApplicationModel.AddCash(number);
                Congratulate.OnCash(number);
                LogManager.LogObtainCash(number, Origin);
                break;
            case VictoryBox:
                BoxCollectUtils.CollectTimeBox(number);
                break;
            case SurpriseBox:
                BoxCollectUtils.CollectCashBox(1, number);
                break;
            // Chalks come here: Collect has kept tiers out, and Play the ids that it does not
            // know.
            default:
                GrantChalk(ApplicationModel.GetChalkInfoData(row.RewardId), number);
                break;
        }
    }

    static void GrantChalk(ChalkInfoData chalk, int count)
    {
        ApplicationModel.AddChalk(chalk.Id, count);
        var granted = new ChalkCongrateData(chalk.Id, count, chalk.Name, chalk.GetCashBuyData(0).BuySprite);
        PopupManager.Instance.ShowPop("ChalkCongratulationPop", new() { ["chalkCongrateData"] = granted });
        LogManager.LogObtainChalk(chalk.Id, count, Origin);
    }

    void ShowCounted(Sprite? picture, float side, string name)
    {
        (icon.Sprite, icon.Size) = (picture, new Vector2(side));
        (name_text.Text, number_text.Text) = (name, $"x{FormatNumber.Text(row.RewardNumber)}");
    }

    /// <summary>
    /// The row's number is used up as the box id, so the count shown is a fixed one.
    /// </summary>
    void ShowBox(int id)
    {
        // The top goes to the icon, apart from the bottom, so that Pose can shift and tilt it like
        // a lid once the box is collected. Without pictures the name is still shown.
        if (ApplicationModel.TryGetBoxSprite(id, out BoxSprite? pictures))
            (icon.Sprite, boxBottom.Sprite) = (pictures.Top, pictures.Bottom);

        BoxData box = row.RewardId == VictoryBox ? ApplicationModel.GetTimeBoxData(id) : ApplicationModel.GetCashBoxData(id);
        (name_text.Text, number_text.Text) = ($"{box.GradeName} Box", "x1");
    }

    /// <summary>False for a reward of no known kind.</summary>
    bool Play(State state, float normalizedTime = 0)
    {
        // Takes every id from Coins to Tier, so a kind added between them passes here and needs
        // its own branches in Init and Grant.
        bool known = row.RewardId is >= Coins and <= Tier || IsChalk;
        if (known)
            Animator.Play(ClipName(state), normalizedTime);
        else
            ReportUnknownReward();

        return known;
    }

    void ReportUnknownReward() => Log.Error($"reward id {row.RewardId} error...");
}
