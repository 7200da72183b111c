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

    /// <summary>
    /// The parties beyond this device's writes: a signed-in player's first upload reaches the server and its reply is lost, with
    /// the network back or gone after it; and a sale the store cannot close among more sales than any list keeps.
    /// </summary>
    [Fact]
    public void A_lost_reply_and_a_sale_left_open_among_many_are_tried_and_judged()
    {
        var report = new StringWriter();
        using var faults = new Faults(new GameOptions { Seed = 5 }, report)
        {
            OnlyFlows = flow => flow is "two coin packs, signed in" or "many sales",
            Only = name => name.StartsWith("two coin packs, signed in: uncut", StringComparison.Ordinal)
                || name.StartsWith("two coin packs, signed in: request 1 ", StringComparison.Ordinal)
                || name.StartsWith("a sale the store cannot close", StringComparison.Ordinal),
        };

        faults.Run(["writes"]);

        Assert.True(faults.Passed, report.ToString());
        (_, _, IReadOnlyList<string> requests) = Assert.Single(faults.Enumerated);
        Assert.Contains(requests, request => request.EndsWith("saveUserProfile", StringComparison.Ordinal));

        // The uncut flow, its first request lost in three ways, and the many sales.
        Assert.Equal(5, faults.Cases);
    }
}
