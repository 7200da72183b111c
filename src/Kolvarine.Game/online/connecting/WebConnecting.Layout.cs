/*
 * Puts the scrim, the spinner and the retry pop under one canvasGroup, so that the fades of Show
 * and HideDelay take them all together.
 */
namespace Kolvarine.Game.Online;

partial class WebConnecting
{
    Element canvasGroup = null!;
    RetryPop popGroup = null!;

    public WebConnecting() => Anchor = Anchor.Fill;

    Node close_go => popGroup.DeclineButton;

    protected override Node Layout() => canvasGroup = Theme.Layer(
        Theme.Scrim(),
        Theme.Column(
            Theme.Icon("spinner", 140).Tinted(Palette.Gold.Top).With(new Rotation { rotateSpeed = new(0, 0, -360) }),
            new LoadingIdle()),
        popGroup = new RetryPop("Close", OnRetryBtnClick, OnCloseBtnClick));
}
