namespace Kolvarine.Services;

/// <summary>The other members of a player's league. They are never stored: the same player and week always give the same ones.</summary>
static class LeagueRivals
{
    public const int Count = 49;

    /// <summary>Winnings come in whole pots, so scores are rounded to the smallest.</summary>
    const int ScoreStep = 100;

    /// <summary>The share of the final score that a rival has already won when the week opens.</summary>
    const double HeadStart = 0.04;

    /// <summary>By league: about what its winner earns in a week, and the player levels found in it.</summary>
    static readonly (int TopScore, int LowestLevel, int HighestLevel)[] strengths =
    [
        (6_000, 1, 8),
        (25_000, 4, 14),
        (100_000, 8, 22),
        (400_000, 14, 30),
        (1_500_000, 20, 40),
        (6_000_000, 28, 48),
    ];

    public static IEnumerable<(string Uid, int Score, int Level)> Of(string uid, int league, LeagueWeek week, long time)
    {
        var random = new Random(Digest.Seed(uid + week.Id));
        (int topScore, int lowestLevel, int highestLevel) = strengths[league - 1];
        for (int i = 0; i < Count; i++)
        {
            // Most rivals are casual and a few play a lot; some start fast and some finish fast.
            double keenness = (i + random.NextDouble()) / Count;
            double pace = 0.7 + 0.8 * random.NextDouble();
            double finalScore = topScore * (0.02 + 0.98 * Math.Pow(keenness, 2.5));
            double share = HeadStart + (1 - HeadStart) * Math.Pow(week.Progress(time), pace);
            int level = (int)Math.Round(double.Lerp(lowestLevel, highestLevel, (keenness + random.NextDouble()) / 2));
            int score = (int)(finalScore * share / ScoreStep) * ScoreStep;
            yield return (random.GetHexString(Accounts.UidDigits, lowercase: true), score, level);
        }
    }
}
