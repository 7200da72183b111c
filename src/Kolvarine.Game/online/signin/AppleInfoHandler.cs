/*
 * Takes a player from Apple's authorization to a bound account. Signin begins with StartSignIn
 * while there is no login result; once one is kept, a repeated call goes straight to Bind, so a
 * failed bind does not ask the player again. OnSignedIn prepares the handler that Bind needs, and
 * Describe fills in a missing name after the bind.
 */
namespace Kolvarine.Game.Online;

/// <summary>Apple's sign-in: authorize, then bind. Where Apple gives no name, the one that the server keeps is taken.</summary>
public sealed class AppleInfoHandler : SignInFlow
{
    /// <summary>Its data is the Apple user id.</summary>
    public WebResult<string>? LoginResult { get; private set; }

    static AppleSignInManager Manager =>
        AppleSignInManager.Instance ?? throw new InvalidOperationException("Sign in with Apple has not been set up");

    string UserId => LoginResult!.data!;

    public void Signin(Action<WebResult<UnionUserInfo>>? callback = null) => Join(callback, LoginResult is null ? StartSignIn : Bind);

    protected override UnionUserInfo Describe(PlayerSavedData serverProfile)
    {
        if (string.IsNullOrEmpty(UserName))
            UserName = Manager.FreshLocalName(UserId, serverProfile.userName);

        return new() { union_id = UserId, union_platform = UnionUserInfo.Apple, user_name = UserName };
    }

    void StartSignIn()
    {
        try
        {
            // Manager throws when there is no instance; inside the try that too ends as a failed
            // sign-in.
            Manager.Signin(OnSignedIn);
        }
        catch (Exception error)
        {
            Fail(error.Message);
        }
    }

    void OnSignedIn(WebResult<string> result)
    {
        if (!result.isSucceed)
        {
            Fail($"Apple Sign in failed : {result.message}");
            return;
        }

        LoginResult = result;
        // The manager saves the user before it calls back, so this also finds a name from an
        // earlier authorization.
        UserName = Manager.TryGetLocalData(UserId)?.userName ?? "";
        BindHandler = new BindUnionIdHandler(UserName, UserId, UnionUserInfo.Apple);
        Bind();
    }
}
