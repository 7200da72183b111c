/*
 * Builds the dialog with Play On and the purchase button stacked in the same spot. ShowButtons
 * keeps just one of them active: Play On with its count while golden shots remain, the purchase at
 * zero.
 */
namespace Kolvarine.Game.LuckyShot;

partial class LuckyGoldenConfirm
{
    Element playGo = null!;
    Element iapGp = null!;
    Badge countText = null!;

    /// <summary>
    /// The purchase label is fixed text, while the order takes its price from LuckyShotManager, so
    /// the two must be changed together.
    /// </summary>
    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        Theme.Dialog("Leave Golden Shot?", onClose: null,
        [
            Theme.Showcase(220, Palette.Gold.Top, Theme.Picture("LuckyShot/icon_golden", 190)),
            Theme.Body("The rings you have won stay yours until the set is complete. Press back again to leave."),
            Theme.Stack(
                playGo = new ThemeButton(ButtonKind.Gold,
                    Theme.Row(12, Theme.Picture("LuckyShot/golden_shot", 64), Theme.Heading("Play On"), countText = Theme.Tag("0", Palette.Danger)),
                    OnPlayBtnClick).Sized(460, 100).Named("Play On"),
                iapGp = Theme.BuyButton(Theme.Row(12, Theme.Picture("LuckyShot/golden_shot", 64), Theme.Heading("3 for $1.99")), OnIapBtnClick)
                    .Sized(460, 100).Named("Buy Golden Shots")).High(100),
        ]).Accented(Palette.Gold));
}
