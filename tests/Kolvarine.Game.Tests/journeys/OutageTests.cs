/*
 * Plays whole steps of the game headless with the network cut and then restored through
 * Services.Offline. The tests store their game in one field, wait for what the player is shown,
 * switch the network back on and tap onwards from where the player was left. Coins, the game count
 * and the sign-in id are read from ApplicationModel to show that a failed attempt changed nothing
 * and the repeated one took effect.
 */
namespace Kolvarine.Game.Tests.Journeys;

/// <summary>The network cut at the steps of a first week that need the server: a clear message, and play goes on once it returns.</summary>
public sealed class OutageTests : IDisposable
{
    /// <summary>
    /// Null until a test launches its game, so each test assigns it first: Dispose calls it without
    /// a null check. xUnit builds a new instance of the class for each test, so no game carries
    /// over.
    /// </summary>
    HeadlessGame game = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_without_a_network_says_so_and_goes_on_to_the_tutorial_on_a_retry_once_it_returns()
    {
        game = HeadlessGame.Launch();
        game.Services.Offline = true;
        game.Until("Connection Problem", seconds: 20);
        // With Guest out of reach here, the tap on it further down can only work because the retry
        // got through.
        Assert.False(game.CanTap("Guest"));

        game.Services.Offline = false;
        game.Tap("Retry");
        game.Tap("Guest");
        game.PlayTutorial();
        game.Autoplay();
        game.Until(() => game.Window == "GameFinish", "the result");
        Assert.Equal(1, ApplicationModel.GetGameRecordData().GameCount);
    }

    [Fact]
    public void A_match_asked_for_without_a_network_says_so_takes_no_fee_and_starts_on_a_retry_once_it_returns()
    {
        game = HeadlessGame.AtHome();
        // Read before the cut: the page on show gives both the button's text and the fee expected
        // later.
        TierData tier = ApplicationModel.TierDataList[game.Find<TierPage>().CurrentPage];
        game.Services.Offline = true;
        game.Tap(tier.show_name);
        game.Until("Connection Problem", seconds: 20);
        Assert.Contains("No Network", game.Texts);
        Assert.Equal(SeasonedPlayer.Coins, ApplicationModel.GetCurrentCoin());

        game.Services.Offline = false;
        game.Tap("Retry");
        game.Until(() => game.Window == "GameLoading", "the search for an opponent", 20);
        game.Wait(1);
        // Exactly one fee has gone by now. Had the failed attempt been charged too, the balance
        // would be down by twice the cost.
        Assert.Equal(SeasonedPlayer.Coins - tier.cost, ApplicationModel.GetCurrentCoin());
        game.Autoplay();
        game.Until(() => game.Window == "GameFinish", "the result");
    }

    [Fact]
    public void A_match_whose_network_drops_half_way_says_so_and_plays_on_to_its_result_on_a_retry_once_it_returns()
    {
        game = HeadlessGame.AtHome();
        game.StartMatch();
        game.Services.Offline = true;
        game.Until("Connection Problem", seconds: 30);
        Assert.Contains("No Network", game.Texts);

        game.Services.Offline = false;
        game.Tap("Retry");
        // Play resumes only after the message has gone, so a retry that left it on screen fails
        // here and not later in the match.
        game.UntilGone("Connection Problem", seconds: 10);
        game.Autoplay();
        game.Until(() => game.Window == "GameFinish", "the result");
    }

    [Fact]
    public void A_sign_in_without_a_network_says_so_and_signs_in_on_a_retry_once_it_returns()
    {
        game = HeadlessGame.AtHome();
        game.Tap("Settings");
        game.Services.Offline = true;
        game.Tap("Login with Facebook");
        game.Tap("Continue");
        game.Until("Connection Problem", seconds: 20);
        Assert.Contains(game.Texts, text => text.Contains("The network cannot be reached", StringComparison.Ordinal));
        Assert.Null(ApplicationModel.UnionId);

        game.Services.Offline = false;
        game.Tap("Retry");
        // The retry leads back to the Continue step and does not sign in by itself, so the button
        // is tapped a second time.
        game.Tap("Continue");
        game.Until("Log out", seconds: 20);
        Assert.NotNull(ApplicationModel.UnionId);
    }

    [Fact]
    public void The_pass_and_the_league_opened_without_a_network_can_be_closed_and_open_again_once_it_returns()
    {
        game = HeadlessGame.AtHome();
        game.Services.Offline = true;
        foreach (string button in (string[])["Pass", "League"])
        {
            game.Tap(button);
            game.Wait(3);
            string[] seen = [.. game.Pops, .. game.Texts];
            // Either a pop or a text with "connect" in any letter case counts as an answer. The
            // list gathered above goes into the failure message, to show what was on screen.
            Assert.True(game.Pops.Length > 0 || seen.Any(text => text.Contains("Connect", StringComparison.OrdinalIgnoreCase)),
                $"{button} without a network showed nothing: {string.Join(" | ", seen)}");
            // An open pop would carry over into the next button's check and make it pass for the
            // wrong reason.
            CloseEverything();
        }

        game.Services.Offline = false;
        game.Tap("Pass");
        game.Until(() => game.Pops.Contains("PoolPassLevelChestPop"), "the pass's track");
    }

    /// <summary>
    /// Closes the topmost pop first, one a round, for at most five rounds. A round that finds
    /// nothing to tap just waits a second and tries again, and a pop still open at the end fails
    /// the test.
    /// </summary>
    void CloseEverything()
    {
        for (int tries = 0; tries < 5 && game.Pops.Length > 0; tries++)
        {
            string top = game.Pops[^1];
            // Names tied to the top pop come before the bare "Close", which could belong to
            // something else on the screen.
            foreach (string way in (string[])[$"{top}/close", $"{top}/back", $"{top}/Close", "Close"])
            {
                if (game.CanTap(way))
                {
                    game.Tap(way);
                    break;
                }
            }

            game.Wait(1);
        }

        Assert.Empty(game.Pops);
    }
}
