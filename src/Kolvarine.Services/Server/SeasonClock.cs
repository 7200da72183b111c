namespace Kolvarine.Services;

/// <summary>
/// The seasons follow the calendar, back as well as forth: a calendar put right brings the season of the right date back,
/// and each player's profile keeps what they had of it. What the server remembers is only how far the seasons have been
/// seen, so that the pictures of every season a player has met stay served.
/// </summary>
sealed class SeasonClock(Database records)
{
    public const string Schema = "CREATE TABLE IF NOT EXISTS season_clock (id INTEGER PRIMARY KEY CHECK (id = 0), seen INTEGER NOT NULL);";

    /// <summary>The latest time at which the seasons have been seen, now included.</summary>
    public DateTimeOffset Latest
    {
        get
        {
            long seen = records.Query("SELECT seen FROM season_clock", row => row.GetInt64(0)).SingleOrDefault();
            return DateTimeOffset.FromUnixTimeSeconds(Math.Max(seen, Time.UtcNow.ToUnixTimeSeconds()));
        }
    }

    /// <summary>The season that now falls in.</summary>
    /// <param name="metIds">The seasons that the asking player's profile has met, which a lost file learns again from.</param>
    public Season Running(IEnumerable<string> metIds)
    {
        DateTimeOffset latest = metIds
            .Select(id => Season.Find(id, DateTimeOffset.MaxValue)?.Start)
            .Aggregate(Latest, (reached, start) => start > reached ? start.Value : reached);
        records.Execute("INSERT OR REPLACE INTO season_clock VALUES (0, $0)", latest.ToUnixTimeSeconds());
        return Season.At(Time.UtcNow);
    }
}
