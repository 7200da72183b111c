namespace Kolvarine.Services;

/// <summary>
/// The time that the seasons follow: the latest the server has been told. It never goes back, so a calendar put right after it
/// ran ahead brings no season back that the players have already left.
/// </summary>
sealed class SeasonClock(Database records)
{
    public const string Schema = "CREATE TABLE IF NOT EXISTS season_clock (id INTEGER PRIMARY KEY CHECK (id = 0), seen INTEGER NOT NULL);";

    /// <summary>The latest time, without taking this one in.</summary>
    public DateTimeOffset Latest
    {
        get
        {
            long seen = records.Query("SELECT seen FROM season_clock", row => row.GetInt64(0)).SingleOrDefault();
            return DateTimeOffset.FromUnixTimeSeconds(Math.Max(seen, Time.UtcNow.ToUnixTimeSeconds()));
        }
    }

    /// <summary>The running season, after taking in the time of this request.</summary>
    public Season Running()
    {
        DateTimeOffset latest = Latest;
        records.Execute("INSERT OR REPLACE INTO season_clock VALUES (0, $0)", latest.ToUnixTimeSeconds());
        return Season.At(latest);
    }
}
