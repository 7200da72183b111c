/*
 * Lays one item for each skill, the two level texts and the turning chalk over each other in a
 * single tappable well. InitSelect turns on the item of the chosen skill and moves the chalk
 * between the middle and a corner.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSkillShowGroup
{
    public const float ShowWidth = 820;
    public const float ShowHeight = 560;

    /// <summary>
    /// The two lines are 52 apart, the height of a LineMarker, so their frames meet without
    /// overlapping.
    /// </summary>
    const float AimLine = 228;
    const float PowerLine = 176;
    const float LineWidth = ShowWidth - 2 * Theme.Gap;

    readonly Label aimText = Theme.Strong();
    readonly Label powerText = Theme.Strong();
    readonly Image tableImg = Theme.Picture(null, 200);
    const float ChalkSide = 300;
    /// <summary>
    /// Distance from the well's edges to the chalk's middle in the corner: the gap plus 300 * 0.5 /
    /// 2 = 75, half the shrunk chalk.
    /// </summary>
    const float CornerInset = Theme.Gap + ChalkSide * CornerScale / 2;

    readonly ChalkIconIdle iconIdle = new(ChalkSide);
    Element[] showItems = [];

    protected override Node Layout()
    {
        // InitSelect compares positions here with the skill's index, so the order must follow
        // ChalkSkills; -1 matches none and hides them all.
        showItems =
        [
            LineMarker(AimLine),
            LineMarker(PowerLine),
            Guide(2),
            Guide(3),
            Guide(4),
            Guide(5),
            Show(ChalkSkills.TableButton, tableImg),
        ];
        // The texts and the chalk stay out of showItems, so they remain on show whatever is
        // chosen.
        return Theme.Tappable("ChalkSkillShowGroup", OnBtnClick,
            Theme.Well(
                Theme.Glow(560, Palette.Secondary.Top.WithAlpha(0.35f)),
                Theme.Layer(showItems),
                aimText.At(Anchor.Center, 0, AimLine).Floating(),
                powerText.At(Anchor.Center, 0, PowerLine).Floating(),
                iconIdle.Floating()).Padded(0).Filling())
            .Sized(ShowWidth, ShowHeight);
    }

    static Element LineMarker(float y) => new Panel(PanelStyles.Selection).Sized(LineWidth, 52).At(Anchor.Center, 0, y).Floating();

    static Element Guide(int index) => Show(index, ChalkSkills.Picture(index, 180));

    static Element Show(int index, Image picture) => Theme.Column(12,
        picture,
        Theme.Heading(ChalkSkills.Titles[index]),
        Theme.Body(ChalkSkills.Texts[index]).AtMost(520)).At(Anchor.Center, 60, -50).Floating();
}
