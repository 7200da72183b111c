/*
 * Builds the warning before a deletion. The close control and Keep share OnKeepBtnClick, so
 * closing the dialog counts as a refusal, and only Delete schedules anything.
 */
namespace Kolvarine.Game.Screens;

partial class DeleteAccountConfirmPop
{
    public DeleteAccountConfirmPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Delete your account?", onClose: OnKeepBtnClick,
    [
        Theme.Emblem("trash", Palette.Danger),
        Theme.Body("Your coins, cash, cues and record will be erased for good in 10 days."),
        Theme.Quiet("Until then you can change your mind in the settings."),
        Theme.Row(
            Theme.Button("Delete", ButtonKind.Danger, OnDeleteBtnClick),
            Theme.Button("Keep", ButtonKind.Primary, OnKeepBtnClick)),
    ]).Accented(Palette.Danger);
}
