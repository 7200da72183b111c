/*
 * Follows the start of the game from the account buttons to the tutorial, to home or back to the
 * account step. The launch is real, so tests wait for a button, scene or log line before going on.
 * Two helpers prepare a player whose deletion is due, as a guest or with a bound account, and the
 * coin count then tells whether the data survived.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class PreloadingTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Launch(new() { KeepLog = true });

    /// <summary>
    /// Field initializers run before this body, so the game is already launched when the empty
    /// tutorial scene is registered.
    /// </summary>
    public PreloadingTests() => SceneManager.Register((int)SceneType.TutorialScene, () => []);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_from_the_account_step_to_the_tutorial()
    {
        game.Tap("Guest");

        game.Until("TutorialScene");
        game.UntilGone("SceneChangeAnimation", seconds: 1);
    }

    [Fact]
    public void A_guest_is_never_deleted_and_goes_home_even_without_the_league()
    {
        game.Until(() => game.CanTap("Guest"), "the account buttons");
        MakeDeletionDue();
        // Makes the league request fail, which the awaited log line reports as False.
        game.Services.Offline = true;

        game.Tap("Guest");

        UntilLogged("GetLeagueInfo before load main scene result False");
        Assert.Equal(SeasonedPlayer.Coins, ApplicationModel.GetCurrentCoin());
    }

    [Fact]
    public void An_account_that_is_due_is_deleted_and_logged_out()
    {
        SignInWithDeletionDue();

        game.Tap("Guest");

        game.Until(() => string.IsNullOrEmpty(ApplicationModel.LocalData.unionId), "the log-out");
        game.Until(() => game.CanTap("Guest"), "the account step to begin again");
        Assert.NotEqual(SeasonedPlayer.Coins, ApplicationModel.GetCurrentCoin());
    }

    [Fact]
    public void A_deletion_that_cannot_be_uploaded_leads_back_to_the_account_step()
    {
        SignInWithDeletionDue();
        game.Services.Offline = true;

        game.Tap("Guest");
        game.Tap("WebConnecting/Close");

        game.Until(() => game.CanTap("AccountLoading/Retry"), "the account step to try again", seconds: 30);
    }

    static void MakeDeletionDue()
    {
        SeasonedPlayer.Create();
        // A time 1000 before now, so the deletion is already due.
        ApplicationModel.SetDeleteTimestamp(TimeUtils.UTCCurrent() - 1000);
    }

    /// <summary>Binds an account behind the account screen, whose guest button then ends the account step.</summary>
    void SignInWithDeletionDue()
    {
        bool signedIn = false;
        game.Until(() => game.CanTap("Guest"), "the account buttons");
        // Login starts behind the account screen and ends after Continue is tapped. The deletion
        // is made due afterwards, and the id of the account must not appear in the log.
        UIExtension.Login("facebook", 0, result => signedIn = result);
        game.Tap("Continue");
        game.Until(() => signedIn, "the sign-in");
        Assert.DoesNotContain(game.LogLines, line => line.Contains(ApplicationModel.LocalData.unionId!));
        MakeDeletionDue();
    }

    void UntilLogged(string line) => game.Until(() => game.LogLines.Contains(line), line);
}
