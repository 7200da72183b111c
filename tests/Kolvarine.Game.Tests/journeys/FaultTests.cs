namespace Kolvarine.Game.Tests.Journeys;

public sealed class FaultTests
{
    /// <summary>A few of the cases that the driver's faults verb runs, so that its harness keeps working.</summary>
    [Fact]
    public void A_cash_spend_cut_at_every_instant_and_the_free_coins_around_a_moved_calendar_keep_what_was_paid()
    {
        var report = new StringWriter();
        using var faults = new Faults(new GameOptions { Seed = 5 }, report)
        {
            Only = name => name.StartsWith("cash spend", StringComparison.Ordinal) || name.Contains("free coins", StringComparison.Ordinal),
        };

        faults.Run(["copies", "clocks"]);

        Assert.True(faults.Passed, report.ToString());

        // The spend, at least one copy before its frame and one after, and the calendar's case.
        Assert.True(faults.Cases >= 4, $"only {faults.Cases} cases ran");
    }
}
