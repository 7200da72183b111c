/*
 * Lays out the dialog: the cue, the offer text and two buttons. Closing it and declining run the
 * same handler, OnBackBtnClick.
 */
namespace Kolvarine.Game.Rewards;

partial class TimeUpCuePop
{
    readonly IapPriceFreshTool price = new();
    Label offer_text = null!;

    protected override Node Layout() => Theme.Dialog("Time's Up", onClose: OnBackBtnClick,
    [
        CueShowcase(),
        offer_text = Theme.Body(),
        Theme.Row(
            Theme.Button("No, Thanks", ButtonKind.Secondary, OnBackBtnClick),
            Theme.BuyButton(price, OnIapBtnClick)),
    ]).Accented(Palette.Amber);
}
