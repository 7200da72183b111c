/*
 * Covers binding a guest account to Facebook or Apple, including cancelled logins, names, pictures
 * and what may be stored or logged. Each test registers a guest first, since a sign-in binds to
 * that profile, and then awaits the result of a callback-based flow. Facebook runs either through
 * the game's dialog or through ScriptedFacebook, whose answers a test sets; Apple needs its
 * manager in the scene, which StartApple takes care of.
 */
namespace Kolvarine.Game.Tests.Online;

public sealed class SignInTests : OnlineTest
{
    [Fact]
    public void Facebook_binds_the_guest_with_a_name_and_a_picture_and_callers_share_the_flow()
    {
        string uid = Register();
        WebResult<UnionUserInfo>? first = null;
        WebDataController.FacebookLogin(result => first = result);

        // Arguments are evaluated from left to right, so the second sign-in has finished before
        // first is read. Both callers must receive the same result object, which shows that one
        // flow served them.
        Assert.Same(SignInWithFacebook(), first);
        // The uid is still the guest's: signing in binds the existing account and does not switch
        // to another.
        Assert.Equal((uid, "facebook", "Robin"), (Profile.uid, Profile.unionPlatform, ApplicationModel.PlayerName));
        Assert.NotNull(ApplicationModel.GetUserSprite());
        Assert.Equal(["register", "syncUserProfileByUnionId"], Endpoints);
    }

    [Fact]
    public void A_cancelled_login_binds_nothing()
    {
        Register();
        Assert.Equal("FaceBook login failed\n Reason: The login was cancelled", SignInWithFacebook("Cancel").message);
        Assert.Null(Profile.unionId);
    }

    [Fact]
    public void A_missing_picture_fails_the_flow_which_then_resumes_there_and_keeps_a_hostile_id_in_the_cache_and_out_of_the_log()
    {
        Register();
        var facebook = new ScriptedFacebook();
        Host.Provide<IFacebookLogin>(facebook);
        var flow = new FacebookInfoHandler();
        Assert.Equal("Get FaceBook avatar failed\n Reason: : Response user picture is null", Await<UnionUserInfo>(flow.Login).message);

        facebook.Picture = "UI/coin";
        // The same handler is used again, now with a picture to fetch. Logins must stay at 1, so
        // the retry goes on from the picture step and does not log in anew.
        UnionUserInfo account = Succeed<UnionUserInfo>(flow.Login);

        Assert.Equal((1, " "), (facebook.Logins, account.user_name));
        // The scripted user id is "/../../outside", which would climb out of the folder if it were
        // used as a path; the picture must lie directly in the cache folder.
        Assert.Equal(Host.CacheFolder, Path.GetDirectoryName(account.picture_path));
        File.Delete(account.picture_path);
        // With the file deleted, loading the sprite gives null and does not throw.
        Assert.Null(WebDataController.LoadTextureSprite(account.union_platform, account.union_id));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("secret") || line.Contains("outside"));
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop, "ok", "fake_apple_id")]
    [InlineData(DevicePlatform.Android, "Apple Sign in failed : this platform is not supported", null)]
    public void Apple_depends_on_the_platform(DevicePlatform platform, string message, string? unionId)
    {
        StartApple(platform);
        Assert.Equal((message, unionId), (Await<UnionUserInfo>(WebDataController.AppleSignin).message, Profile.unionId));
    }

    [Fact]
    public void Apple_keeps_the_first_name_it_was_told_and_never_stores_a_token()
    {
        StartApple(DevicePlatform.IPhone);
        Assert.Equal("Apple Sign in failed : Canceled", SignInWithApple("Cancel").message);
        string id = SignInWithApple().data!.union_id;
        // The name chosen here must outlive the restart and win over the one from the sign-in.
        AppleSignInManager.Instance!.FreshLocalName(id, "Renamed");

        Restart();
        StartApple(DevicePlatform.IPhone);

        Assert.Equal("Renamed", SignInWithApple().data!.user_name);
        // The whole stored text is compared, so any further field, such as a token, would fail the
        // test.
        Assert.Equal(
            $$"""[{"userId":"{{id}}","userName":"Renamed","email":"robin@mail.kolvarine.test"}]""",
            Prefs.GetString(AppleSignInManager.Pref_LocalDataList));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("Robin") || line.Contains("Renamed"));
    }

    [Fact]
    public void Without_a_name_from_Apple_the_servers_is_taken()
    {
        StartApple(DevicePlatform.IPhone);
        SignInWithApple();
        // Removing both the manager and its saved list leaves no local name, so "Robin" has to
        // come from the server, and it is then written to the local data again.
        AppleSignInManager.Instance!.Destroy();
        Prefs.DeleteKey(AppleSignInManager.Pref_LocalDataList);
        StartApple(DevicePlatform.IPhone);

        UnionUserInfo account = SignInWithApple().data!;

        Assert.Equal(("Robin", "Robin"), (account.user_name, AppleSignInManager.Instance!.TryGetLocalData(account.union_id)!.userName));
    }

    void StartApple(DevicePlatform platform)
    {
        Game.Device.Platform = platform;
        SceneManager.Scene.Add(new AppleSignInManager());
        Register();
    }

    /// <summary>
    /// Starts the sign-in and taps the named button of its dialog inside the same callback; Await
    /// hands back what done receives.
    /// </summary>
    WebResult<UnionUserInfo> SignInWithApple(string choice = "Continue") => Await<UnionUserInfo>(done =>
    {
        WebDataController.AppleSignin(done);
        Game.Tap(choice);
    });

    sealed class ScriptedFacebook : IFacebookLogin
    {
        public int Logins { get; private set; }

        public Sprite? Picture { get; set; }

        public bool IsLoggedIn => Logins > 0;

        public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> finished)
        {
            Logins++;
            // Answers before LogIn returns and gives no name, which is why the account's name
            // comes out as a single space.
            finished(new() { UserId = "/../../outside", AccessToken = "secret" });
        }

        /// <summary>
        /// Ignores the query and reads Picture at the moment of the call, so a test can turn a
        /// failure into a success between two attempts.
        /// </summary>
        public void Get(string query, Action<GraphResult> finished) => finished(new() { Picture = Picture });
    }
}
