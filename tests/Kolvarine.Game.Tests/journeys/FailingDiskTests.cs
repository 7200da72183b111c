/*
 * Plays on while all the data files fail, first with a plain coin gain and then with a purchase.
 * The player must be told that progress is not saved, the purchase must not count, and the log
 * must not repeat itself.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Journeys;

/// <summary>Every data file failing at once, as on a full disk: play goes on, and the log gets a line for each cause, not for each frame.</summary>
public sealed class FailingDiskTests : IDisposable
{
    static readonly string[] files = [Prefs.FileName, "journal.db", "store.db", LocalServices.ServerFileName];

    readonly HeadlessGame game = HeadlessGame.AtHome(new() { KeepLog = true });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StorageFault.DiskFull)]
    [InlineData(StorageFault.ReadOnly)]
    public void A_disk_that_fails_while_playing_is_said_logged_once_for_each_cause_and_sells_nothing(StorageFault fault)
    {
        // The store has to be ready before the faults are set, so that the purchase below fails
        // because of the disk and not for want of a store.
        game.Until(() => ZNTAIAPCustomManager.Instance.IsInitialized(), "the store");
        // Lines logged during the start are skipped later by this count.
        int linesBefore = game.LogLines.Count;
        Array.ForEach(files, file => StorageFaults.Set(file, fault));
        ApplicationModel.AddCoin(1);
        game.Wait(10);
        game.Tap("SaveFailedNotice/close");
        game.Wait(1);
        Assert.False(game.Sees("Progress Not Saved"));

        game.ShowPop("ShopPop", new() { ["type"] = 0 });
        game.Wait(1);
        game.Tap("$0.99");
        game.Wait(10);

        Assert.True(game.Sees("Progress Not Saved"));
        Assert.False(game.Sees("Please Wait.."));
        Assert.Equal(0, ApplicationModel.GetIapCount());
        string[] told = [.. game.LogLines.Skip(linesBefore).Where(line => line.Contains("cannot") || line.Contains("failed"))];
        Assert.NotEmpty(told);
        // About 22 seconds of play pass under the fault, so a message written on every failed
        // attempt would appear twice and break this equality.
        Assert.Equal(told.Distinct(), told);
    }
}
