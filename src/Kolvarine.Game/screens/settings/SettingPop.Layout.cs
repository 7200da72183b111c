/*
 * Builds the settings in two columns: switches, Restore, Contact us and the version on the left,
 * and a scroll view with the account, the id and the delete button on the right. Show refreshes
 * the switches and the account part.
 */
namespace Kolvarine.Game.Screens;

partial class SettingPop
{
    const float BlockWidth = 760;

    readonly AccountGroup accountGroup = new();
    readonly UIGameOptions gameOptions = new(BlockWidth);
    /// <summary>
    /// Kept so that Show can scroll it back to the start.
    /// </summary>
    ScrollView scrollRect = null!;
    /// <summary>
    /// Kept because LayOutAccount shows it only while there is a UnionId.
    /// </summary>
    TextButton accountDeleteBtnTrans = null!;

    public SettingPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Settings", onClose: CloseWithClick,
    [
        Theme.Row(32,
            Theme.Column(GapUnderAccount,
                gameOptions,
                Theme.Row(
                    Theme.Button("Restore", ButtonKind.Secondary, OnRestoreBtnClick).WithIcon("Icon/refresh"),
                    Theme.Button("Contact us", ButtonKind.Secondary, OnContactBtnClick).WithIcon("Icon/mail")),
                Theme.Quiet($"Kolvarine {Host.AppVersion}")).At(Anchor.Top),
            scrollRect = Theme.Scroll(Theme.Column(GapUnderAccount, accountGroup, OtherBlock())).Sized(BlockWidth, 596)),
    ]);

    Row OtherBlock() => Theme.Row(
        new UIDBanner().AtMost(420),
        accountDeleteBtnTrans = Theme.Button("Delete account", ButtonKind.Quiet, OnDeleteAccountBtnClick).Compact(300));
}
