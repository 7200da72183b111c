/*
 * Plays the account step that runs at start, from AccountLoading.Init to its callback, against
 * local services that can be cut off, altered or made to see another device. Begin adds the step
 * to the scene and appends each callback to results, and Retry presses the pop's button a given
 * number of times. Registration and download differ: the first may be retried without limit, while
 * the second gives up with an error. The results list belongs to the test, so it survives a
 * Restart, whereas Requests is emptied by it.
 */
namespace Kolvarine.Game.Tests.Online;

public sealed class AccountStepTests : OnlineTest
{
    readonly List<(bool Ok, string Text)> results = [];

    [Fact]
    public void A_first_start_registers_and_waits_for_a_choice_and_a_later_one_asks_nothing()
    {
        Begin();
        Game.Until("Guest");
        Assert.Empty(results);
        Game.Tap("Guest");
        // The choice of "Guest" sends nothing of its own: registering is the whole traffic of a
        // first start.
        Assert.Equal(["register"], Endpoints);

        Restart();
        Begin();

        // One entry comes from before the restart and one from after it.
        Assert.Equal([(true, "guest init"), (true, "guest init")], results);
        Assert.Empty(Requests);
    }

    [Fact]
    public void A_first_registration_is_retried_without_limit_and_works_once_the_network_is_back()
    {
        Game.Services.Offline = true;
        Begin();
        // Eight is more than the five retries that end a failing download, and "Retry" must still
        // be on offer afterwards.
        Retry(times: 8);
        Game.Until("Retry");
        Assert.Contains(Game.Texts, text => text.StartsWith("register to server error:\n"));

        Game.Services.Offline = false;
        Retry(times: 1);
        Game.Tap("Facebook");
        Game.Tap("Continue");
        Game.Wait(1);

        Assert.Equal([(true, "facebook init")], results);
    }

    [Fact]
    public void After_a_cancel_a_button_registers_first()
    {
        Game.Services.Offline = true;
        Begin();
        // Cancelling reports a failure but leaves the buttons usable. No uid exists yet, so the
        // tap on "Apple" has to register before it signs in.
        Game.Tap("Cancel");
        Game.Services.Offline = false;
        SceneManager.Scene.Add(new AppleSignInManager());
        Game.Tap("Apple");
        Game.Wait(1);

        Assert.Equal([(false, "user cancel"), (true, "Apple init")], results);
    }

    [Fact]
    public void A_download_is_retried_five_times_and_then_reports_its_bare_error()
    {
        Register();
        SignInWithFacebook();
        Game.Services.Offline = true;
        Begin();
        Retry(times: 4);
        // Four retries leave the step open without a result; the fifth ends it.
        Assert.Empty(results);

        Retry(times: 1);

        Assert.Equal([(false, "Cannot connect to the server")], results);
        Assert.True(Game.CanTap("Guest"));
    }

    [Fact]
    public void A_refused_device_is_offered_the_sign_in_instead_of_retries_and_signing_in_again_lets_it_in()
    {
        string uid = Register();
        SignInWithFacebook();
        // The local profile keeps its uid and account, but the server now sees a device it has not
        // met.
        Game.Device.UniqueId = "a0a0a0a0stranger";
        Begin();
        Game.Until("OK");

        Assert.Contains(Game.Texts, text => text.Contains("no longer knows this device") && text.Contains("Sign in again"));
        Assert.DoesNotContain(Game.Texts, text => text.Contains("Connection") || text.Contains("code["));
        Game.Tap("OK");
        Game.Tap("Facebook");
        Game.Tap("Continue");
        Game.Wait(1);

        Assert.Equal([false, true], results.Select(result => result.Ok));
        Assert.Equal("facebook init", results[^1].Text);
        // An upload under the new device id, answered with the old uid, proves that the server let
        // this device in.
        Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.UploadData).uid);
    }

    [Theory]
    [InlineData("All work and no play makes a dull server ")]
    [InlineData("x")]
    public void A_server_message_of_any_length_shows_what_fits_and_is_logged_whole_once(string piece)
    {
        Register();
        SignInWithFacebook();
        // The sentence has 41 characters, so it is repeated 4,878 times for 199,998 in total; "x"
        // gives 200,000 without a space at which a line could break.
        string message = string.Concat(Enumerable.Repeat(piece, 200_000 / piece.Length));
        Game.Services.Hosts.Tamper = (request, reply) =>
            request.Url.Host.StartsWith("game.") ? Scrambled($$"""{"status":9,"msg":"{{message}}"}""") : reply;
        Begin();
        Game.Until("Retry");

        Label shown = Game.Find<RetryPop>().Message;
        Assert.StartsWith("download player data error:\ncode[9]:", shown.Text);
        Assert.EndsWith("...", shown.Text);
        Assert.InRange(shown.FitScale, 0.7f, 1);
        Retry(times: 5);

        Assert.Equal([(false, $"code[9]:{message}")], results);
        // The same error comes back with the retries, yet the long text may enter the log a single
        // time.
        Assert.Single(Game.LogLines, line => line.Contains(message));
        Assert.All(Game.LogLines, line => Assert.InRange(line.Length, 0, message.Length + 100));
    }

    [Fact]
    public void Android_has_no_Apple_button()
    {
        Game.Device.Platform = DevicePlatform.Android;
        Begin();
        Game.Until("Facebook");
        Assert.False(Game.Sees("Apple"));
    }

    void Begin() => SceneManager.Scene.Add(new AccountLoading()).Init((ok, text) => results.Add((ok, text)));

    void Retry(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Game.Tap("Retry");
            // Leaves time for the attempt to fail and the pop to return before the next tap.
            Game.Wait(0.5f);
        }
    }
}
