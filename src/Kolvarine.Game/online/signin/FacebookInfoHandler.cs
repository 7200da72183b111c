/*
 * Walks through four steps: login, first name, picture, bind. NextStep chooses the step from what
 * is already stored, and OnLogin, OnName and OnPicture each store their result and call it again.
 * A failure ends the attempt through Fail but leaves the stored results in place, so the next
 * Login continues from the first one missing.
 */
namespace Kolvarine.Game.Online;

/// <summary>Facebook's sign-in: log in, fetch the first name and the picture, bind. After a failure it resumes where it stopped.</summary>
public sealed class FacebookInfoHandler : SignInFlow
{
    const string LoginErrorHead = "FaceBook login failed\n Reason: ";
    const string NameErrorHead = "Get FaceBook name failed\n Reason: : ";
    const string PictureErrorHead = "Get FaceBook avatar failed\n Reason: : ";

    static readonly string[] fb_scopes = ["public_profile"];

    public string? PicturePath { get; private set; }

    public FacebookLoginResult? LoginResult { get; private set; }

    static IFacebookLogin Facebook => Host.Get<IFacebookLogin>();

    string UserId => LoginResult!.UserId;

    public void Login(Action<WebResult<UnionUserInfo>>? callback = null) => Join(callback, NextStep);

    protected override UnionUserInfo Describe(PlayerSavedData serverProfile) =>
        new() { union_id = UserId, union_platform = UnionUserInfo.Facebook, user_name = UserName!, picture_path = PicturePath! };

    void NextStep()
    {
        // The latest result is tested first, because each is stored only after those before it: a
        // kept name without a picture leads to the picture request.
        if (PicturePath is not null)
            Bind();
        else if (UserName is not null)
            Facebook.Get("/me/picture?type=large", OnPicture);
        else if (LoginResult is not null)
            Facebook.Get("/me?fields=first_name", OnName);
        else
            StartLogin();
    }

    void StartLogin()
    {
        try
        {
            Facebook.LogIn(fb_scopes, OnLogin);
        }
        catch (Exception error)
        {
            Fail(LoginErrorHead + error.Message);
        }
    }

    // Only the reason is ever shown or logged: the whole result can hold the access token.
    void OnLogin(FacebookLoginResult result)
    {
        // An error text outranks a cancellation, and a result with neither still fails if nobody
        // is logged in afterwards.
        string? reason = result switch
        {
            { Error.Length: > 0 } => result.Error,
            { Cancelled: true } => "The login was cancelled",
            _ => Facebook.IsLoggedIn ? null : "Nobody is logged in",
        };
        if (reason is not null)
        {
            Fail(LoginErrorHead + reason);
            return;
        }

        LoginResult = result;
        NextStep();
    }

    void OnName(GraphResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Fail(NameErrorHead + result.Error);
            return;
        }

        // A missing name becomes a space, not null, since NextStep would request a null name
        // again.
        UserName = result.Fields.GetValueOrDefault("first_name", " ");
        NextStep();
    }

    void OnPicture(GraphResult result)
    {
        // The picture is saved only if the request brought no error, and a null from TrySave means
        // success.
        if ((string.IsNullOrEmpty(result.Error) ? TrySave(result.Picture) : result.Error) is { } error)
        {
            Fail(PictureErrorHead + error);
            return;
        }

        // TrySave has set PicturePath by now, so NextStep will bind and needs the handler first.
        BindHandler = new BindUnionIdHandler(UserName!, UserId, UnionUserInfo.Facebook);
        NextStep();
    }

    /// <returns>What went wrong, or null.</returns>
    string? TrySave(Sprite? picture)
    {
        if (picture is null)
            return "Response user picture is null";

        try
        {
            // If saving throws, PicturePath stays null and a retry fetches the picture again. Only
            // file errors become a message; others pass to the caller.
            PicturePath = WebDataController.SaveTextureData(UserId, picture.EncodePng());
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
