/*
 * Lays out the trial dialog, which has no close handler; its one button accepts the trial.
 */
namespace Kolvarine.Game.Rewards;

partial class TrialCuePop
{
    Label offer_text = null!;

    protected override Node Layout() => Theme.Dialog("Free Trial", onClose: null,
    [
        CueShowcase(),
        offer_text = Theme.Body(),
        Theme.Button("Try It", ButtonKind.Primary, OnUseBtnClick),
    ]).Accented(Palette.Amber);
}
