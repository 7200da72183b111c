/*
 * Puts the shared chalk panel above a Select button whose text and state are set by
 * FreshSelectState.
 */
namespace Kolvarine.Game.Rewards;

partial class ChalkSelectInfoPop
{
    readonly ChalkPopInfoGroup _popInfoGroup = new();
    TextButton selectBtn = null!;

    protected override Node Layout() => Theme.Dialog("Chalk", OnBackBtnClick,
    [
        _popInfoGroup,
        selectBtn = Theme.Button("Select", ButtonKind.Secondary, OnSelectBtnClick),
    ]);
}
