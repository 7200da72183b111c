/*
 * Runs the account rows of an AccountGroup in a headless game and checks which texts appear, how
 * tall the group gets, and what a logout or deletion does to the profile. The constructor builds
 * the scene and registers a player, so the tests start with a uid on the server. They then write
 * the static profile directly or tap rows by their text, and read the outcome from that profile,
 * the game's texts, its log and the recorded endpoints.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Online;

public sealed class AccountGroupTests : OnlineTest
{
    static readonly string[] rows = ["Login with Facebook", "Sign in with Apple", "Logged in", "Log out"];

    readonly AccountGroup group;

    public AccountGroupTests()
    {
        // The logout test expects Game.Window to move between these two names, so both windows
        // must exist under the manager.
        var windows = new WindowManger { Children = [new BlankWindow().Named("MainMenu"), new BlankWindow().Named("AccountLogin")] };
        SceneManager.Scene.AddAll([new UIExtension(), windows, new PopupManager()]);
        group = SceneManager.Scene.Add(new AccountGroup());
        EventManager.OnUnionPlatformStatusChangeEvent += group.Init;
        Register();
    }

    [Theory]
    [InlineData(DevicePlatform.IPhone, null, "Login with Facebook,Sign in with Apple", 474)]
    [InlineData(DevicePlatform.Android, null, "Login with Facebook", 312)]
    [InlineData(DevicePlatform.Android, "facebook", "Logged in,Log out", 474)]
    [InlineData(DevicePlatform.Desktop, "apple", "Logged in,Log out", 474)]
    [InlineData(DevicePlatform.Android, "apple", "Log out", 312)]
    [InlineData(DevicePlatform.Desktop, "other", "Log out", 312)]
    public void The_rows_follow_the_device_and_the_account(DevicePlatform device, string? platform, string shown, float height)
    {
        (Game.Device.Platform, Profile.unionId, Profile.unionPlatform) = (device, platform, platform);
        // The profile fields were assigned directly, not through a sign-in, so Init is called by
        // hand and a frame is run before texts and height are read.
        group.Init();
        Game.Step();

        // Two rows give a height of 474 and one gives 312, so a row accounts for 162.
        Assert.Equal((shown, height), (string.Join(',', Game.Texts.Where(rows.Contains)), group.rectTrans.Size.Y));
    }

    [Fact]
    public void Logging_out_and_signing_in_again_brings_back_even_what_was_never_uploaded()
    {
        SignIn();
        (string? uid, int coins) = (Profile.uid, ApplicationModel.AddCoin(4321));

        Game.Tap("Log out");
        Game.Wait(1);
        Assert.Equal((null, "AccountLogin"), (Profile.uid, Game.Window));
        // A different balance shows that the local profile was really replaced, so the old coins
        // seen later must come from the server.
        Assert.NotEqual(coins, Profile.CurrentCoin);

        Assert.NotEqual(uid, Register());
        SignIn();
        Assert.Equal((uid, coins, "MainMenu"), (Profile.uid, Profile.CurrentCoin, Game.Window));
    }

    [Fact]
    public void Nobody_is_logged_out_while_the_upload_fails()
    {
        SignIn();
        // Failing POST alone refuses the upload while a GET would still be answered, so a missing
        // "logout" endpoint means that the request was not sent.
        Game.Services.Hosts.Tamper = (request, reply) => request.Method == HttpMethod.Post ? LocalReply.NotFound : reply;
        Game.Tap("Log out");
        Game.Tap("Close");
        Game.Wait(1);

        Assert.NotNull(Profile.unionId);
        Assert.DoesNotContain("logout", Endpoints);
        Assert.Contains("Logout failed.", Game.LogLines);
    }

    [Theory]
    [InlineData("Retry", false)]
    [InlineData("Close", true)]
    public void A_deletion_whose_upload_fails_calls_back_either_way(string choice, bool staysBound)
    {
        SignIn();
        int calls = 0;
        Game.Services.Offline = true;
        WebDataController.DeleteUnionDataAndLogOut(() => calls++);
        Game.Until("Retry");
        // The network returns before the choice, so "Retry" can finish the deletion, while "Close"
        // leaves the account bound.
        Game.Services.Offline = false;
        Game.Tap(choice);
        Game.Wait(2);

        Assert.Equal((1, staysBound), (calls, Profile.unionId is not null));
    }

    void SignIn()
    {
        Game.Tap("Login with Facebook");
        Game.Tap("Continue");
        Game.Until("Logged in");
    }

    sealed class BlankWindow : UIWindowBase
    {
        protected override Node Layout() => new Element();
    }
}
