/*
 * Runs pings, logins and purchases through UIExtension in a game that has reached home, answering
 * its pops by tapping buttons. Services.Offline switches failure on and off, and the results list
 * collects the answers, so an empty list means that the call is still undecided.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class UIExtensionTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome(new() { KeepLog = true });
    readonly List<bool> results = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_failing_ping_can_be_retried_four_times()
    {
        game.Services.Offline = true;
        UIExtension.Ping(0, results.Add);
        // Four retries fail and bring the pop back without an answer. The fifth tap ends the ping
        // with false although the services have returned, so the limit decides and not the
        // connection.
        for (int retry = 0; retry < 4; retry++)
            TapAndSettle("Retry");

        Assert.Empty(results);
        game.Services.Offline = false;
        TapAndSettle("Retry");

        Assert.Equal([false], results);
        Assert.False(game.Sees("WebConnecting"));
    }

    [Theory]
    [InlineData("Retry", true)]
    [InlineData("Close", false)]
    public void The_error_pop_decides_how_a_ping_ends(string button, bool connected)
    {
        game.Services.Offline = true;
        UIExtension.Ping(0, results.Add);
        game.Until(() => game.CanTap(button), "the error pop");
        // The services return before the tap, so Retry succeeds and false can come from Close
        // alone.
        game.Services.Offline = false;

        TapAndSettle(button);

        Assert.Equal([connected], results);
    }

    [Fact]
    public void Without_the_overlays_a_ping_is_tried_once()
    {
        // Without this object there is no pop to ask for a retry, and the first failure becomes
        // the answer.
        UIExtension.Instance!.Destroy();
        game.Services.Offline = true;

        UIExtension.Ping(0, results.Add);
        game.Until(() => results.Count > 0, "the answer");

        Assert.Equal([false], results);
    }

    [Fact]
    public void An_unknown_platform_cannot_log_in()
    {
        UIExtension.Login("carrier pigeon", 0, results.Add);

        Assert.Equal([false], results);
        Assert.False(game.Sees("WebConnecting"));
    }

    [Theory]
    [InlineData("Confirm", "bought True, uploaded while covered")]
    [InlineData("Cancel", "bought False")]
    public void A_purchase_is_granted_before_its_upload_and_a_cancelled_one_is_explained(string choice, string expected)
    {
        var heard = new List<string>();
        // The product is looked up only once the store is initialized.
        game.Until(ZNTAIAPCustomManager.Instance.IsInitialized, "the store");

        // The second callback notes whether the overlay is still up when the upload ends. After
        // Cancel it is not called at all.
        UIExtension.Purchase(
            ZNTAIAPCustomManager.Instance.GetIAPProductById("com.qersel.app.kolvarine.goldenshot"),
            (bought, _, _) => heard.Add($"bought {bought}"),
            _ => heard.Add(game.Sees("PleaseWait") ? "uploaded while covered" : "uploaded"));
        TapAndSettle(choice);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(game.Sees("PleaseWait"));
        Assert.Equal(choice == "Cancel", game.Texts.Contains("Purchase has been cancelled"));
    }

    void TapAndSettle(string button)
    {
        game.Tap(button);
        game.Wait(3);
    }
}
