/*
 * Builds the account block's rows: a heading with a status line, two sign-in buttons and a log-out
 * button. Every row is created here, and Init then decides which of them are active and what they
 * say.
 */
namespace Kolvarine.Game.Online;

partial class AccountGroup
{
    /// <summary>
    /// Init writes these two texts back for a guest, since the row of a bound account reads "Logged
    /// in" instead.
    /// </summary>
    const string FacebookText = "Login with Facebook";
    const string AppleText = "Sign in with Apple";
    const float RowWidth = 600;
    const float RowHeight = 112;

    Label status = null!;
    TextButton fb_trans = null!;
    TextButton apple_trans = null!;
    TextButton logout_trans = null!;

    public AccountGroup() => Size = new Vector2(760, HeightWithTwoRows);

    static Color disable_col => Palette.QuietText;

    protected override Node Layout() => Theme.Well(
        Theme.Column(32,
            Theme.Column(8, Theme.Heading("Account"), status = Theme.Quiet().WithoutTags().Sized(680, 36)),
            fb_trans = Theme.Button(FacebookText, ButtonKind.Secondary, OnFaceBookLoginBtnClick).Sized(RowWidth, RowHeight),
            apple_trans = Theme.Button(AppleText, ButtonKind.Quiet, OnAppleLoginBtnClick).Sized(RowWidth, RowHeight),
            logout_trans = Theme.Button("Log out", ButtonKind.Danger, OnLogoutBtnClick)
                .WithIcon("Icon/exit").Sized(RowWidth, RowHeight).Hidden()))
        .Filling();
}
