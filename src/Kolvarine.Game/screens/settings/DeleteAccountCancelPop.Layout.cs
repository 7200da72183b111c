/*
 * Builds the notice of a scheduled deletion; its close control runs OnBackBtnClick rather than
 * CloseWithClick, so the flag that afterDismiss reads is cleared.
 */
namespace Kolvarine.Game.Screens;

partial class DeleteAccountCancelPop
{
    public DeleteAccountCancelPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Deletion scheduled", onClose: OnBackBtnClick,
    [
        Theme.Emblem("clock", Palette.Amber),
        Theme.Body("Your account will be erased 10 days after your request."),
        Theme.Quiet("You can play on until then, and call it off at any time."),
        Theme.Button("Cancel deletion", ButtonKind.Primary, OnCancelBtnClick).Wide(460),
    ]);
}
