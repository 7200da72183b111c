/*
 * Lays out the default chalk's dialog with a fixed "Unlimited" badge where other chalks have a
 * count and packs.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSelectClassicPop
{
    const float SideWidth = 640;

    /// <summary>
    /// The show group is handed to the buttons, which pass each choice on to it. Layout takes it
    /// back through ShowGroup, which is therefore not null here.
    /// </summary>
    readonly ChalkSkillButtonGroup skillButtonGroup = new(new ChalkSkillShowGroup());
    TextButton selectBtn = null!;
    Label nameText = null!;

    protected override Node Layout() => Theme.Dialog("Chalk", OnBackBtnClick,
    [
        Theme.Row(
            skillButtonGroup.ShowGroup!,
            Theme.Column(
                nameText = Theme.Title(),
                Theme.Well(Theme.Row(12, Theme.Icon("check", 40), Theme.Heading("Unlimited"))).Padded((32, 12)),
                Theme.Body("The chalk every player starts with. It never runs out, so it costs nothing to play with.").AtMost(SideWidth),
                skillButtonGroup,
                selectBtn = Theme.Button("Select", ButtonKind.Primary, OnSelectBtnClick)).Wide(SideWidth)),
    ]);
}
