using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolvarine.Services;

/// <summary>
/// The weekly league. A player's week is settled when the server next hears of them, once however many weeks went by.
/// A settled week is told as the previous one until the game's uploaded profile shows it paid, however many weeks
/// are settled meanwhile: the server never moves on past a result whose reward the game has not saved.
/// </summary>
sealed class Leagues(Database records)
{
    public const string Schema = "CREATE TABLE IF NOT EXISTS standings (uid TEXT PRIMARY KEY, standing TEXT NOT NULL);";

    const int LowestLeague = 1;
    const int HighestLeague = 6;

    /// <summary>Weeks owed past this many (a game that never uploads) are given up, oldest first.</summary>
    const int OwedKept = 4;

    /// <summary>The game's level table, scrambled as the game ships it: the experience at which each level is reached.</summary>
    const string LevelTable = "Player/PlayerExpData.bytes";

    LevelRow[] Levels => field ??= ReadLevels();

    public object Describe(string uid)
    {
        Standing standing = Current(uid);
        Store(uid, standing);
        Result told = standing.Owed is [Result oldest, ..] ? oldest : standing.Previous;

        var week = LeagueWeek.At(standing.Seen);
        int modifytime = Saturate(standing.Seen);
        return new
        {
            uid,
            members = LeagueRivals.Of(uid, standing.League, week, standing.Seen)
                .Append((Uid: uid, standing.Score, standing.Level))
                .Select(member => new { uid = member.Uid, score = member.Score, level = member.Level, modifytime }),
            calculationTime = Saturate(week.End),
            currLeagueLevel = standing.League,
            currSeason = week.Id,
            modifyTime = modifytime,
            timeToCalculate = Saturate(week.End - Time.UtcNow.ToUnixTimeSeconds()),
            prevLeagueLevel = told.League,
            prevRank = told.Rank,
            prevScore = told.Score,
            prevSeason = told.Season,
        };
    }

    public int AddScore(string uid, int score, int level)
    {
        Standing standing = Current(uid);
        int total = Saturate((long)standing.Score + score);
        Store(uid, standing with { Score = total, Level = level });
        return total;
    }

    static int Saturate(long value) => int.CreateSaturating(value);

    static Standing Settle(string uid, Standing standing) =>
        Settled(standing with { Score = 0 }, Outcome(uid, standing.League, LeagueWeek.At(standing.Seen), standing.Score));

    static Result Outcome(string uid, int league, LeagueWeek week, int score)
    {
        int rank = 1 + LeagueRivals.Of(uid, league, week, week.End).Count(rival => rival.Score > score);
        return new Result(week.Id, league, rank, score);
    }

    /// <summary>The standing once a week's result is told: the league it moves to, and the result owed until the game pays it.</summary>
    static Standing Settled(Standing standing, Result result)
    {
        RankRange range = Resources.Load<LeagueRules>($"League/League{result.League}/LeagueData").league_rank_range;
        int move = result.Rank <= range.Min ? 1 : result.Rank > range.Max ? -1 : 0;
        return standing with
        {
            League = Math.Clamp(result.League + move, LowestLeague, HighestLeague),
            Previous = result,
            Owed = [.. (standing.Owed ?? []).Append(result).TakeLast(OwedKept)],
        };
    }

    /// <summary>
    /// Takes in what the player's profile knows of their weeks and the server does not, as after its file was lost: the
    /// running week's league and score, the player's level, and the weeks that ended unpaid, settled now as they would have
    /// been then. Weeks the server has settled itself, or the profile records as paid, are left as they are, so nothing is
    /// told twice.
    /// </summary>
    public void Mend(string uid, JsonObject profile)
    {
        JsonNode? record = profile["LeagueRecord"];
        string paid = Text(record?["prevSeason"]);
        Standing standing = Current(uid);
        standing = standing with { Level = Math.Max(standing.Level, LevelOf(profile)) };
        foreach ((LeagueWeek week, int league, int score) in Played(record?["seasons"]).OrderBy(played => played.Week.Start))
        {
            var running = LeagueWeek.At(standing.Seen);
            if (week == running)
                standing = standing with { League = league, Score = Math.Max(standing.Score, score) };
            else if (week.Start < running.Start && IsLater(week.Id, paid) && IsLater(week.Id, standing.Previous.Season))
                standing = Settled(standing, Outcome(uid, league, week, score));
        }

        Store(uid, standing);
    }

    /// <summary>The level that the profile's experience has reached; none read is level 0, where every player starts.</summary>
    int LevelOf(JsonObject profile)
    {
        int exp = Number(profile["ExpData"]?["CurrentExp"]);
        return Levels.LastOrDefault(row => row.Exp <= exp)?.Level ?? 0;
    }

    static LevelRow[] ReadLevels() =>
        [.. Resources.Parse<LevelRow[]>(LevelTable, Encoding.UTF8.GetString(Scrambler.Apply(Resources.LoadBytes(LevelTable)))).OrderBy(row => row.Exp)];

    static bool IsLater(string season, string than) => string.CompareOrdinal(season, than) > 0;

    /// <summary>The weeks as the game keeps them; an entry that is not one, or names no week, is passed over.</summary>
    static IEnumerable<(LeagueWeek Week, int League, int Score)> Played(JsonNode? seasons)
    {
        foreach (JsonNode? entry in seasons as JsonArray ?? [])
        {
            if (LeagueWeek.Named(Text(entry?["season"])) is not { } week)
                continue;

            int league = Math.Clamp(Number(entry?["leagueId"]), LowestLeague, HighestLeague);
            yield return (week, league, Math.Max(Number(entry?["score"]), 0));
        }
    }

    static string Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    static int Number(JsonNode? node) => node is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    Standing Current(string uid)
    {
        long now = Time.UtcNow.ToUnixTimeSeconds();
        Standing standing = records
            .Query("SELECT standing FROM standings WHERE uid = $0", row => Readable(row.GetString(0)), uid)
            .SingleOrDefault() ?? new Standing(now, LowestLeague, Score: 0, Level: 0, new Result("", 0, 0, 0));

        if (now >= LeagueWeek.At(standing.Seen).End)
            standing = Settle(uid, standing);

        return standing with { Seen = Math.Max(standing.Seen, now), Owed = StillOwed(uid, standing.Owed) };
    }

    /// <summary>The weeks after the last one that the player's uploaded profile records as paid.</summary>
    Result[]? StillOwed(string uid, Result[]? owed)
    {
        if (owed is null or [])
            return null;

        string paid = PaidSeason(uid);
        Result[] left = [.. owed.Where(result => string.CompareOrdinal(result.Season, paid) > 0)];
        return left.Length == 0 ? null : left;
    }

    string PaidSeason(string uid)
    {
        string? profile = records.Query("SELECT profile FROM players WHERE uid = $0", row => row.GetString(0), uid).SingleOrDefault();
        try
        {
            return Text(profile is null ? null : JsonNode.Parse(profile)?["LeagueRecord"]?["prevSeason"]);
        }
        catch (JsonException)
        {
            return "";
        }
    }

    /// <summary>A damaged standing starts anew, and its numbers are brought into range, as the game does with its own records.</summary>
    static Standing? Readable(string text)
    {
        Standing? standing;
        try
        {
            standing = Json.Read<Standing>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"a league standing is unreadable and starts anew: {error.Message}");
            return null;
        }

        if (standing is null)
            return null;

        Result[]? owed = standing.Owed is { } results ? [.. results.OfType<Result>().Select(InRange)] : null;
        Standing inRange = standing with
        {
            League = Math.Clamp(standing.League, LowestLeague, HighestLeague),
            Score = Math.Max(standing.Score, 0),
            Level = Math.Max(standing.Level, 0),
            Previous = InRange(standing.Previous),
            Owed = null,
        };
        if (inRange != standing with { Owed = null } || (owed is not null && !owed.SequenceEqual(standing.Owed!)))
            Log.Error("a league standing held numbers out of range, read within it");

        return inRange with { Owed = owed };
    }

    static Result InRange(Result? result)
    {
        Result read = result ?? new Result("", 0, 0, 0);
        return read with
        {
            Season = read.Season ?? "",
            League = Math.Clamp(read.League, 0, HighestLeague),
            Rank = Math.Max(read.Rank, 0),
            Score = Math.Max(read.Score, 0),
        };
    }

    void Store(string uid, Standing standing) =>
        records.Execute("INSERT OR REPLACE INTO standings VALUES ($0, $1)", uid, Json.Write(standing));

    /// <param name="Seen">The latest time the player was heard from. It never goes back, so a clock that does undoes nothing.</param>
    /// <param name="Owed">The settled weeks that the game has not yet shown paid, oldest first; null when none.</param>
    sealed record Standing(long Seen, int League, int Score, int Level, Result Previous, Result[]? Owed = null);

    sealed record Result(string Season, int League, int Rank, int Score);

    sealed record LeagueRules(RankRange league_rank_range);

    sealed record RankRange(int Min, int Max);

    sealed record LevelRow(int Level, int Exp);
}
