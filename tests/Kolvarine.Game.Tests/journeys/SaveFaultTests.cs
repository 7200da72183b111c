/*
 * Makes writes to one named data file fail through StorageFaults, then changes coins or buys
 * something and watches for the notice. ScreensTest supplies the running game, the taps and
 * Gained, whose first number is the coins won since the start. A fault stays until it is set to
 * None, so each test controls when saving works again.
 */
using Kolvarine.Game.Tests.Store;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Journeys;

/// <summary>Data files that can't be written while the game runs: the player is told, nothing is lost, and nothing is sold meanwhile.</summary>
public sealed class SaveFaultTests : ScreensTest
{
    const string Notice = "Progress Not Saved";

    [Theory]
    [InlineData(StorageFault.DiskFull, "The disk is full.")]
    [InlineData(StorageFault.ReadOnly, "The game's folder can't be written.")]
    public void Saving_that_fails_is_said_once_with_its_reason_and_the_notice_goes_by_itself_once_it_saves(StorageFault fault, string reason)
    {
        StorageFaults.Set(Prefs.FileName, fault);
        ApplicationModel.AddCoin(500);
        Game.Until(Notice, seconds: 1);
        Game.Wait(3);
        // Still exactly one notice after three more seconds of failing, so repeated failures must
        // not stack it.
        Assert.Single(Game.Texts, Notice);
        Assert.Contains(Game.Texts, text => text.Contains(reason));

        Tap("Retry");
        Assert.True(Game.Sees(Notice));

        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        // Nothing is tapped between lifting the fault and this wait: the notice has to leave on
        // its own.
        Game.UntilGone(Notice, seconds: 1.5f);
        // After a restart the 500 coins can only come from what was saved, which shows that coins
        // added during the fault reached the file.
        Game.Restart();
        Game.UntilHome();
        Assert.Equal((500, 0), Gained);
    }

    [Fact]
    public void While_saving_fails_a_purchase_answers_with_the_notice_and_starts_once_it_saves_again()
    {
        StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
        ApplicationModel.AddCoin(1);
        Game.Until(Notice, seconds: 1);
        // Closed by hand, so that its return below can only be the answer to the purchase.
        Tap("SaveFailedNotice/close");
        Game.ShowPop("ShopPop", new() { ["type"] = 0 });
        Tap("$0.99");
        Game.Until(Notice, seconds: 1);
        Assert.False(Game.CanTap("Confirm") || Game.Sees("Please Wait.."));

        StorageFaults.Set(Prefs.FileName, StorageFault.None);
        Tap("Retry");
        Assert.False(Game.Sees(Notice));
        Tap("$0.99", "Confirm");
        Collect();
        // The 10,000 coins bought plus the single coin added while saving failed.
        Assert.Equal((10_001, 0), Gained);
        Assert.Equal(1, ApplicationModel.GetIapCount());
    }

    [Fact]
    public void A_journal_that_cannot_be_written_never_holds_up_a_purchase()
    {
        // Only the journal fails here; the player's own data can still be written, so the purchase
        // has no reason to wait.
        StorageFaults.Set("journal.db", StorageFault.ReadOnly);
        Game.ShowPop("ShopPop", new() { ["type"] = 0 });
        Tap("$0.99", "Confirm");
        Collect();
        Game.Until(() => !Game.Sees("Please Wait.."), "the purchase to end", seconds: 2);

        Assert.Equal((10_000, 0), Gained);
        Assert.Equal((1, 0.99f), (ApplicationModel.GetIapCount(), ApplicationModel.GetIapSum()));
        Assert.Equal(ApplicationModel.GetCurrentCoin(), Succeed<PlayerSavedData>(WebDataController.DownloadData).CurrentCoin);
    }

    /// <summary>
    /// Turns a callback operation into a returned value: the game runs on until the callback fills
    /// outcome, for ten seconds at most. A failed result fails the test with its own message.
    /// </summary>
    T Succeed<T>(Action<Action<WebResult<T>>> operation)
    {
        WebResult<T>? outcome = null;
        operation(result => outcome = result);
        Game.Until(() => outcome is not null, "the result", seconds: 10);
        Assert.True(outcome!.isSucceed, outcome.message);
        return outcome.data!;
    }
}
