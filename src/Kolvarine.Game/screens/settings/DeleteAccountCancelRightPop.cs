/*
 * Shows a notice without state of its own; DeleteAccountCancelPop opens it after a cancellation,
 * once it has itself been dismissed, and both controls only close it.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Confirms that the account's deletion was called off.</summary>
public sealed class DeleteAccountCancelRightPop : UIPopBase
{
    public DeleteAccountCancelRightPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Deletion cancelled", onClose: CloseWithClick,
    [
        Theme.Emblem("shield", Palette.Primary),
        Theme.Body("Your account and everything in it stay as they are."),
        Theme.Button("OK", ButtonKind.Primary, CloseWithClick),
    ]);
}
