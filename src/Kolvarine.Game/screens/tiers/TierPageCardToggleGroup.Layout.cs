/*
 * Stacks the rules and the rewards in the same place under a tab strip, so Select has to keep just
 * one of them active.
 */
namespace Kolvarine.Game.Screens;

partial class TierPageCardToggleGroup
{
    /// <summary>
    /// TierPage also creates the cue pool with this width, so change it here for both. The group is
    /// inset by 28 on each side of a 612 wide card, which leaves 556 for these 528.
    /// </summary>
    public const float ListWidth = 528;

    const float RewardHeaderHeight = 240;

    TabButton ruleTab = null!;
    TabButton rewardTab = null!;
    ScrollView rule_scroll = null!;
    ScrollView reward_scroll = null!;
    Label rule_text = null!;
    Label box_title_text = null!;
    Label cue_title_text = null!;
    TierCueList cue_skin_desc_trans = null!;

    protected override Node Layout() => Theme.LeftColumn(12,
        Theme.TabStrip(
            ruleTab = Theme.Tab("Rules", () => OnToggleClick(RuleTab)).Wide(230),
            rewardTab = Theme.Tab("Rewards", () => OnToggleClick(RewardTab)).Wide(230)),
        Theme.Stack(
            rule_scroll = Theme.Scroll(Theme.Stack(
                rule_text = Theme.Quiet().Inked(Palette.Text).Aligned(Align.Start).Wrapped(ListWidth))).Filling(),
            reward_scroll = Theme.Scroll(Theme.Column(0, RewardHeader(), cue_skin_desc_trans = new TierCueList())).Filling())
        .Growing()).Filling();

    /// <summary>
    /// The id becomes part of the sprite's path, so each box id used below needs a picture named
    /// after it.
    /// </summary>
    static Image Box(int id) => Theme.Picture($"Box/{id}_icon", 136);

    Element RewardHeader() => Theme.Column(4,
        box_title_text = Theme.Gold(size: 30).AtMost(ListWidth),
        Theme.Row(Box(ItemIds.VictoryBoxC), Box(ItemIds.VictoryBoxB), Box(ItemIds.VictoryBoxA)),
        cue_title_text = Theme.Gold(size: 30).AtMost(ListWidth)).High(RewardHeaderHeight);
}
