/*
 * Builds the pop's dialog and the two clips of its item picture. The idle clip holds it at full
 * size and opacity; the collect clip makes it swell and vanish. Collect is offered in both modes,
 * while luckyGo and goldenGo are switched by beforeShow to suit the mode.
 */
namespace Kolvarine.Game.LuckyShot;

partial class LuckyShotCongratePop
{
    const string GetItemClip = "get_item1";
    const string IdleClip = "idle";
    const float ShowcaseSide = 380;

    Element luckyGo = null!;
    Element goldenGo = null!;
    Image itemImg = null!;
    Animator itemAnimator = null!;
    Label itemNumText = null!;
    Element adBtnGo = null!;

    protected override Node Layout()
    {
        itemImg = Theme.Picture(null, 240);
        Element item = Theme.Stack(itemImg);
        // The collect clip grows the item to 1.25 at 0.18 seconds, then shrinks it to nothing by
        // 0.6, fading from 0.45. It ends at scale and alpha 0, so the idle clip must play before
        // the item can be seen again.
        itemAnimator = item.With(new Animator(
            new Clip(IdleClip).Scale(item, (0, 1)).Alpha(item, (0, 1)),
            new Clip(GetItemClip)
                .Scale(item, (0, 1), (0.18f, 1.25f, Ease.OutQuad), (0.6f, 0, Ease.InBack))
                .Alpha(item, (0, 1), (0.45f, 1), (0.6f, 0)))).Get<Animator>()!;

        return Theme.Dialog("You Won!", onClose: null,
        [
            Theme.Showcase(ShowcaseSide, Palette.Gold.Top,
                Theme.Rays(ShowcaseSide * 1.6f, Palette.Gold.Top.WithAlpha(0.5f)),
                item,
                Theme.Burst(Palette.Gold.Top, playOnEnable: true)),
            itemNumText = Theme.Gold(size: 72),
            goldenGo = Theme.Tag("Golden Shot reward", Palette.Gold),
            Theme.Row(
                Theme.Button("Collect", ButtonKind.Primary, OnBackBtnClick).Sized(340, 100),
                luckyGo = Theme.Row(
                    adBtnGo = new ThemeButton(ButtonKind.Rare, Theme.Row(12, Theme.Icon("video", 52), Theme.Heading("Double It")), OnAdBtnClick)
                        .Sized(380, 100).Named("Double It"))),
        ]).Accented(Palette.Amber);
    }
}
