/*
 * Builds the dialog over a scrim and keeps the nodes that showing, hiding and retrying change
 * later.
 */
namespace Kolvarine.Game.App;

partial class SaveFailedNotice
{
    const float MessageWidth = 760;
    const float MessageHeight = 130;

    /// <summary>
    /// Set by Layout, so nothing may use these three before it has run.
    /// </summary>
    Element layer = null!;
    Dialog dialog = null!;
    Label message = null!;

    protected override Node Layout() => layer = Theme.Layer(
        Theme.Scrim(),
        dialog = Theme.Dialog("Progress Not Saved", onClose: OnCloseBtnClick,
        [
            Theme.Icon("info", 150).Tinted(Palette.Gold.Top),
            Theme.Well(message = Theme.Body().Sized(MessageWidth, MessageHeight)),
            Theme.Button("Retry", ButtonKind.Primary, OnRetryBtnClick),
        ]));
}
