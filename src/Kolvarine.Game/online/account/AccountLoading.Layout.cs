/*
 * Lays out the title screen with its two alternating states, the loading animation and the row of
 * entry buttons, and adds a retry pop with its scrim. The buttons start hidden, and setLoadStatus
 * later shows one state while hiding the other.
 */
namespace Kolvarine.Game.Online;

partial class AccountLoading
{
    LoadingIdle load_idle = null!;
    Element btnParent = null!;
    Element appleButton = null!;
    Element scrim = null!;
    RetryPop popGroup = null!;

    /// <summary>
    /// Layout has to have run before this body, as scrim and popGroup are assigned only there. The
    /// scrim is faded but not deactivated, so it ignores the pointer to leave taps to the buttons.
    /// </summary>
    public AccountLoading()
    {
        Anchor = Anchor.Fill;
        scrim.IgnoresPointer = true;
        HidePop();
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Backdrop(),
        Theme.Stack(
            Theme.Rays(1500, Palette.Secondary.Top.WithAlpha(0.22f)),
            Theme.Glow(1300, Palette.Secondary.Top.WithAlpha(0.35f)),
            new Image("Title/logo").High(610),
            Theme.Twinkle(640)).At(0, 196),
        new Image("Title/table") { Fit = ImageFit.Cover }.High(400).At(Anchor.BottomEdge),
        Theme.Stack(
            load_idle = new LoadingIdle().At(0, -40),
            btnParent = Theme.Row(32,
                Theme.Button("Facebook", ButtonKind.Secondary, OnFacebookBtnClick).Sized(400, 116),
                appleButton = Theme.Button("Apple", ButtonKind.Quiet, OnAppleBtnClick).Sized(400, 116),
                Theme.Button("Guest", ButtonKind.Primary, OnGuestBtnClick).WithIcon("Icon/user").Sized(400, 116)).Holding(
                Theme.Outlined("Sign in to keep your progress, or play as a guest").Pinned(Anchor.Bottom, 0, -48)).Hidden())
            .High(360).At(Anchor.Bottom),
        scrim = Theme.Scrim(),
        popGroup = new RetryPop("Cancel", OnRetryBtnClick, OnCancelBtnClick));
}
