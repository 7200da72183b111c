/*
 * Fills a built card with a reward's amount and pictures. The branch follows the card's own
 * item_type, which also decided how many icons Layout made, so the reward passed in has to be of
 * that type. An unknown type only logs a warning.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The card of one reward: its picture and amount. Each is made for one type of reward.</summary>
public sealed partial class PoolPassRewardItemDesc(string item_type, float width, float height) : View
{
    public string Type => item_type;

    public void InitItem(PoolPassReward reward)
    {
        switch (item_type)
        {
            case RewardTypes.Coin or RewardTypes.Cash:
                num_text.Text = $"+{FormatNumber.Text(reward.amount)}";
                break;
            case RewardTypes.Avatar:
                num_text.Text = "";
                icons[0].Show(AsyncSpriteCache.RequestAvatarAsyncSprite(reward.id));
                break;
            case RewardTypes.Cue:
                Array.ForEach(icons, icon => icon.ShowCue(reward.id));
                // Dividing whole numbers gives cues in the same run of CueIdsPerGrade ids the same
                // card.
                ShowCount(reward.amount, cardId: reward.id / PoolPassManager.CueIdsPerGrade);
                break;
            case RewardTypes.VictoryBox or RewardTypes.SurpriseBox:
                icons[0].Show(ApplicationModel.TryGetBoxSprite(reward.id, out BoxSprite? box) ? box.Icon : null);
                ShowCount(reward.amount, cardId: reward.id);
                break;
            default:
                Log.Warning($"load type error: {item_type}");
                break;
        }
    }

    void ShowCount(int amount, int cardId)
    {
        num_text.Text = $"x{amount}";
        // When no card is found for the id, the background stays as it is.
        if (ApplicationModel.TryGetPassRewardCardSprite(cardId, out Sprite? card))
            bgImage.Sprite = card;
    }
}
