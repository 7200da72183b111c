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

    /// <summary>The enumeration finds the ad's writes by recording them, and a crash after each of them keeps the reward or leaves it whole.</summary>
    [Fact]
    public void A_rewarded_ad_is_recorded_write_by_write_and_crashed_after_each()
    {
        var report = new StringWriter();
        using var faults = new Faults(new GameOptions { Seed = 5 }, report)
        {
            OnlyFlows = flow => flow == "rewarded ad",
            Only = name => name.StartsWith("rewarded ad: uncut", StringComparison.Ordinal)
                || name.StartsWith("rewarded ad: a crash right after", StringComparison.Ordinal),
        };

        faults.Run(["writes"]);

        Assert.True(faults.Passed, report.ToString());
        (string flow, IReadOnlyList<WritePoint> points, _) = Assert.Single(faults.Enumerated);
        Assert.Equal("rewarded ad", flow);
        Assert.Contains(points, point => point.Store == Prefs.FileName);
        Assert.Equal(Enumerable.Range(1, points.Count), points.Select(point => point.Number));
        Assert.Equal(1 + points.Count, faults.Cases);
    }
}
