namespace Kolvarine.Game.Online;

partial class WebConnecting
{
    Element canvasGroup = null!;
    RetryPop popGroup = null!;

    public WebConnecting() => Anchor = Anchor.Fill;

    Node close_go => popGroup.DeclineButton;

    Label erro_msg => popGroup.Message;

    protected override Node Layout() => canvasGroup = Theme.Layer(
        Theme.Scrim(),
        new LoadingIdle(),
        popGroup = new RetryPop("Close", OnRetryBtnClick, OnCloseBtnClick));
}
