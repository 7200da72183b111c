/*
 * Frames the group that beforeShow fills in a closable dialog.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkBuyInfoPop
{
    readonly ChalkPopInfoGroup _popInfoGroup = new();

    protected override Node Layout() => Theme.Dialog("Buy Chalk", OnBackBtnClick, [_popInfoGroup]);
}
