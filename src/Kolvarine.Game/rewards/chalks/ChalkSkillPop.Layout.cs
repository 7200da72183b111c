/*
 * Lists the skills that matter in play, two to a row. The range takes indexes 0 to 5, which gives
 * three rows and leaves out index 6.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSkillPop
{
    const float SkillWidth = 700;
    const float TextWidth = 460;

    // The last skill, the chalk on the rail, is not one that plays.
    protected override Node Layout() => Theme.Dialog("Chalk Skills", OnBackBtnClick,
    [
        Theme.Grid(2, [.. Enumerable.Range(0, ChalkSkills.TableButton).Select(Skill)]),
        Theme.Quiet("A match uses one unit of the chalk you bring. The Classic Chalk never runs out."),
    ]);

    /// <summary>
    /// The picture's box fits a guide, 96 * 1.6 = 153.6 wide, so the square pictures of aim and
    /// power leave their texts in line with the others.
    /// </summary>
    static Panel Skill(int index) => Theme.Well(Theme.Row(20,
            Theme.Stack(ChalkSkills.Picture(index, 96)).Sized(154, 96),
            Theme.LeftColumn(4, Theme.Heading(ChalkSkills.Titles[index]), Theme.Quiet(ChalkSkills.Texts[index]).AtMost(TextWidth).Aligned(Align.Start)))
            .At(Anchor.Left))
        .Padded((Theme.Gap, 16))
        .Sized(SkillWidth, 150);
}
