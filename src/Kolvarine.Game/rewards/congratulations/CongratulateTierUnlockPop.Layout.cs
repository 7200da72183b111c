/*
 * Lays out the announcement of a new tier: its picture and name on one side, a scrolling list of
 * cues on the other, and the button that leads on. The list starts empty; ListCues fills it with
 * rows that rowPool makes through CueRow.
 */
namespace Kolvarine.Game.Rewards;

partial class CongratulateTierUnlockPop
{
    /// <summary>
    /// The list is 3.6 rows high, 468 units, so a fourth row is cut off and hints at scrolling.
    /// ListCues sizes the content by the same constant.
    /// </summary>
    const float RowHeight = 130;
    const float RowWidth = 720;

    readonly RectTransformPool rowPool = new(CueRow);
    Image tierIcon = null!;
    Label tierName = null!;
    ParticleEmitter sparks = null!;
    ScrollView list = null!;

    public CongratulateTierUnlockPop()
    {
        (Name, Scrim) = (PopName, Palette.DeepScrim);
        Attach(new NormalPopAnimation { play_default_sound = false });
        Attach(rowPool);
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Row(96,
            Theme.Column(0,
                Theme.Showcase(500, Palette.Gold.Top, tierIcon = new Image().Scaled(1.35f), sparks = Theme.Burst(Palette.Gold.Top)),
                tierName = Theme.Title()).Wide(600),
            Theme.Panel(Theme.Column(12,
                Theme.Strong("New cues to win here"),
                list = Theme.Scroll(Theme.Column(0)).Sized(RowWidth, 3.6f * RowHeight)))).At(0, -20),
        Theme.Ribbon(Theme.Title("New Table Unlocked!")).At(0, 400),
        Theme.Button("Go to\nCollect", ButtonKind.Primary, OnBackBtnClick).Sized(400, 124).At(0, -420),
        Theme.Confetti());

    /// <summary>
    /// Each row must hold exactly one CueSkinDesc, because ListCues finds it with Single, which
    /// throws otherwise.
    /// </summary>
    static Element CueRow() =>
        Theme.Stack(Theme.Well(new CueSkinDesc(RowWidth - 80)).Padded(0).Filling((12, 5))).Sized(RowWidth, RowHeight);
}
