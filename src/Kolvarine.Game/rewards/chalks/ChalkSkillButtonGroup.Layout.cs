/*
 * Builds one tile for each skill; aim and power carry the chalk's level in their captions. Init
 * hides the tiles a chalk lacks instead of rebuilding the row.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSkillButtonGroup
{
    const float ButtonWidth = 136;
    const float ButtonHeight = 108;

    readonly Label aimText = Theme.Gold(size: 26);
    readonly Label powerText = Theme.Gold(size: 26);
    /// <summary>
    /// One frame serves the whole group: initSelect adds it to the chosen button.
    /// </summary>
    readonly Element selectTrans = new Panel(PanelStyles.Selection).Filling().Floating();
    Button[] buttons = [];

    protected override Node Layout()
    {
        // The order must follow the button constants of ChalkSkills, since a position here is used
        // as the skill's index: Kick, 3, has to stay fourth.
        buttons =
        [
            Skill(ChalkSkills.AimButton, Theme.Row(6, Theme.Small("Aim"), aimText)),
            Skill(ChalkSkills.PowerButton, Theme.Row(6, Theme.Small("Power"), powerText)),
            Skill(ChalkSkills.BankButton, Theme.Small("Bank")),
            Skill(ChalkSkills.KickButton, Theme.Small("Kick")),
            Skill(ChalkSkills.ComboButton, Theme.Small("Combo")),
            Skill(ChalkSkills.CaromButton, Theme.Small("Carom")),
            Skill(ChalkSkills.TableButton, Theme.Small("On table")),
        ];
        return Theme.Row(12, buttons);
    }

    Button Skill(int index, Element caption) => Theme.Tappable(ChalkSkills.Titles[index], () => OnClick(index),
        Theme.Card(Theme.Column(4, ChalkSkills.Picture(index, 48), caption)).Padded(8).Filling()).Sized(ButtonWidth, ButtonHeight);
}
