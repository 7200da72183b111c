/*
 * Lays out the congratulation and defines the two clips of its prize, one played on showing and
 * one on collecting.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkCongratulationPop
{
    readonly Animator animator;
    Label chalkNameText = null!;
    Image icon = null!;
    Label chalkNumberText = null!;
    /// <summary>
    /// The same picture as icon: the clips move it under this name, and beforeShow sets its sprite
    /// through the other.
    /// </summary>
    Element prize = null!;
    Image shockwave = null!;
    ParticleEmitter sparks = null!;

    protected override Node Layout() => Theme.Layer(
        Theme.Showcase(620, Palette.Secondary.Top,
            shockwave = Theme.Picture("UI/ring", 420).Floating(),
            prize = icon = Theme.Picture(null, 340),
            sparks = Theme.Burst(Palette.Gold.Top)).At(0, 70),
        Theme.Ribbon(Theme.Title("Congratulations!")).At(0, 390),
        Theme.Column(0, chalkNameText = Theme.Title(), chalkNumberText = Theme.Hero()).At(0, -235),
        Theme.Button("Collect", ButtonKind.Primary, OnBackBtnClick).Sized(400, 124).At(0, -410),
        Theme.Confetti());

    /// <summary>
    /// Its first keys also undo the zero scale in which the leaving clip ends.
    /// </summary>
    Clip ItemArrives() => new Clip("show_item")
        .Scale(prize, (0, 0.3f), (0.3f, 1.2f), (0.55f, 1, Ease.InOutSine))
        .Rotation(prize, (0, -14), (0.5f, 0, Ease.OutBack))
        .Shockwave(shockwave, 0.25f)
        .Call(0.25f, sparks.Play);

    /// <summary>
    /// Ends at 0.45 s, just inside the 0.5 s that OnBackBtnClick waits before closing; a longer
    /// clip would run into the close.
    /// </summary>
    Clip ItemLeaves() => new Clip("get_item1")
        .Scale(prize, (0, 1), (0.16f, 1.25f), (0.45f, 0, Ease.InBack))
        .Call(0.16f, sparks.Play);
}
