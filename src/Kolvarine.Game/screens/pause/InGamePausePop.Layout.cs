/*
 * Builds the pause dialog: the option switches, which the pop's Show refreshes, above a Quit
 * button that asks for confirmation first and a Resume button that only closes.
 */
namespace Kolvarine.Game.Screens;

partial class InGamePausePop
{
    readonly UIGameOptions gameOptions = new();

    public InGamePausePop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Options", onClose: CloseWithClick,
    [
        gameOptions,
        Theme.Quiet("The shot clock keeps running."),
        Theme.Row(
            Theme.Button("Quit", ButtonKind.Danger, OnQuitBtnClick),
            Theme.Button("Resume", ButtonKind.Primary, CloseWithClick)),
    ]);
}
