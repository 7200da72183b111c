namespace Kolvarine.Game.Tests.Journeys;

public sealed class KillTests
{
    /// <summary>A short, seeded share of the kills that the driver runs at length.</summary>
    [Fact]
    public void A_game_killed_at_random_moments_of_a_match_always_loads_and_never_takes_a_fee_for_nothing()
    {
        var report = new StringWriter();
        var kills = new Kills(new GameOptions { Seed = 11 }, report);

        kills.Run(count: 6);

        Assert.True(kills.Failures.Count == 0, report.ToString());
        Assert.Equal(6, kills.Rounds);
        Assert.Contains("lost or cut short", kills.Endings.Keys);
    }
}
