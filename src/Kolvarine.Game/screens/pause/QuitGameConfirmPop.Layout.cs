/*
 * Builds the question before leaving a match; the close control and Stay both only close it, and
 * Leave alone runs the handler that forfeits.
 */
namespace Kolvarine.Game.Screens;

partial class QuitGameConfirmPop
{
    public QuitGameConfirmPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Leave the match?", onClose: CloseWithClick,
    [
        Theme.Picture("UI/coins", 170),
        Theme.Body("Leaving counts as a loss, and your entry fee stays on the table."),
        Theme.Row(
            Theme.Button("Stay", ButtonKind.Secondary, CloseWithClick),
            Theme.Button("Leave", ButtonKind.Danger, OnQuitBtnClick)),
    ]);
}
