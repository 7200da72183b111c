/*
 * Remembers the open tab and hands the tier's id and the shared pool to the cue list. Init must
 * run before Show, which uses both.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The back of a tier's card: one tab for the mode's rules and one for the tier's rewards.</summary>
public sealed partial class TierPageCardToggleGroup : View
{
    public const int RuleTab = 0;
    public const int RewardTab = 1;

    int toggle_index = RewardTab;
    TierData tier_data = null!;
    RectTransformPool cue_desc_pool = null!;

    public void Init(RectTransformPool pool, GameModeRuleData rule_data, TierData tier, int tab)
    {
        (cue_desc_pool, tier_data) = (pool, tier);
        rule_text.Text = rule_data.GetRuleDescription();
        box_title_text.Text = $"{tier.show_name} Victory Box";
        cue_title_text.Text = $"{tier.show_name} Tier Unlocks";
        // Calls Select directly: toggle_index already starts at RewardTab, so OnToggleClick would
        // return before it had set up the views, and for another tab it would play a click.
        Select(tab);
    }

    public void Show() => cue_skin_desc_trans.Show(tier_data.id, cue_desc_pool);

    public void Recycle() => cue_skin_desc_trans.Recycle();

    public void OnToggleClick(int index)
    {
        if (index == toggle_index)
            return;

        Select(index);
        SoundPlayer.PlayClick();
    }

    void Select(int tab)
    {
        toggle_index = tab;
        ruleTab.Highlight.Active = rule_scroll.Active = tab == RuleTab;
        rewardTab.Highlight.Active = reward_scroll.Active = tab == RewardTab;
    }
}
