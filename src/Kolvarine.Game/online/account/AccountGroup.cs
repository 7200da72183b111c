namespace Kolvarine.Game.Online;

/// <summary>The settings' account block: the ways to sign in for a guest, or the bound account and the way out of it.</summary>
public sealed partial class AccountGroup : View
{
    const float HeightWithOneRow = 312;
    const float HeightWithTwoRows = 474;

    public Element rectTrans => this;

    /// <summary>Sets up the rows and the block's height for the present account.</summary>
    public void Init()
    {
        bool isGuest = string.IsNullOrEmpty(ApplicationModel.UnionId);
        string? platform = ApplicationModel.UnionPlatform;
        fb_trans.Active = isGuest || platform == UnionUserInfo.Facebook;
        apple_trans.Active = (isGuest || platform == UnionUserInfo.Apple) && AppleSignInManager.IsOffered;
        logout_trans.Active = !isGuest;
        SetRow(fb_trans, isGuest, FacebookText);
        SetRow(apple_trans, isGuest, AppleText);
        status.Text = isGuest ? "Sign in to keep your progress safe." : $"Signed in as {ApplicationModel.PlayerName}";

        int rows = new[] { fb_trans, apple_trans, logout_trans }.Count(row => row.Active);
        Height = rows > 1 ? HeightWithTwoRows : HeightWithOneRow;
    }

    public void OnFaceBookLoginBtnClick() => LogIn(UnionUserInfo.Facebook);

    public void OnAppleLoginBtnClick() => LogIn(UnionUserInfo.Apple);

    public void OnLogoutBtnClick()
    {
        SoundPlayer.PlayClick();
        if (ApplicationModel.GetModifyData().unionInfo is not null)
            WebDataController.UploadAndLogOut(OnLogoutEnded);
    }

    static void SetRow(TextButton row, bool pressable, string text) =>
        (row.Interactable, row.Tint, row.Text) = pressable ? (true, Color.White, text) : (false, disable_col, "Logged in");

    static void LogIn(string platform)
    {
        SoundPlayer.PlayClick();
        string? formerUid = ApplicationModel.Uid;
        UIExtension.Login(platform, 0, loggedIn =>
        {
            if (!loggedIn || ApplicationModel.Uid == formerUid)
                return;

            // Another player's profile has replaced the one that the screens and the pass were showing.
            PoolPassManager.Instance.LogIn();
            WindowManger.Instance.ShowWindow("MainMenu");
            PopupManager.Instance.DisMissAllPop();
        });
    }

    static void OnLogoutEnded(bool loggedOut)
    {
        if (!loggedOut)
        {
            Log.Info("Logout failed.");
            return;
        }

        PopupManager.Instance.DisMissAllPop();
        WindowManger.Instance.ShowWindow("AccountLogin");
        PoolPassManager.Instance.LogOut();
    }
}
