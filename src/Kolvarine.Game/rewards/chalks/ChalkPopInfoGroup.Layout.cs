/*
 * Places the skill show beside a column with the name and count, the skill buttons and the packs.
 * The button group owns the show group, which is placed here through ShowGroup so that both follow
 * one choice.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkPopInfoGroup
{
    const float SideWidth = 780;

    /// <summary>
    /// The position of a card is the pack level it asks of the chalk, 0 to 2.
    /// </summary>
    readonly ChalkCashBuyCard[] chalkCashBuyCards = [new(), new(), new()];
    readonly ChalkSkillButtonGroup skillButtonGroup = new(new ChalkSkillShowGroup());
    Label nameText = null!;
    Label numberText = null!;

    public ChalkSkillButtonGroup SkillButtonGroup => skillButtonGroup;

    protected override Node Layout() => Theme.Row(
        skillButtonGroup.ShowGroup!,
        Theme.Column(
            Theme.Row(nameText = Theme.Title().AtMost(SideWidth - 220), Theme.Spring(), Theme.Well(numberText = Theme.Gold(size: 44)).Padded((24, 4)))
                .Wide(SideWidth),
            skillButtonGroup,
            Theme.Divider(),
            Theme.Row(chalkCashBuyCards)).Wide(SideWidth));
}
