using System.Globalization;

namespace Kolvarine.Services;

/// <summary>A league season: from Monday 00:00 UTC to the next. Times are UTC seconds.</summary>
readonly record struct LeagueWeek(long Start)
{
    const long Length = 7 * TimeSpan.SecondsPerDay;
    const long FirstMonday = 4 * TimeSpan.SecondsPerDay;

    public long End => Start + Length;

    public string Id => $"{DateTimeOffset.FromUnixTimeSeconds(Start):yyyy-MM-dd}";

    public static LeagueWeek At(long time) => new(time - (time - FirstMonday) % Length);

    /// <summary>The week of an <see cref="Id"/>, or null when the text names none.</summary>
    public static LeagueWeek? Named(string id) =>
        DateTimeOffset.TryParseExact(id, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset day)
        && At(day.ToUnixTimeSeconds()) is var week && week.Id == id
            ? week
            : null;

    /// <summary>From 0 at its start to 1 at its end.</summary>
    public double Progress(long time) => Math.Clamp((double)(time - Start) / Length, 0, 1);
}
