/*
 * Writes a duration with its unit and the next smaller one, or in words when that smaller part is
 * zero. It supplies its own unit table and text to the base class, and anything below the smaller
 * part is dropped.
 */
namespace Kolvarine.Game.App;

/// <summary>A countdown's text in two parts, such as "1h 01m", or in words when the smaller part is zero: "2 hours".</summary>
public sealed class FormatShortTime(long number) : FormatTime(number)
{
    static readonly FormatTimeUnit[] shot_time_lst =
    [
        new(Second, Second, "{0} seconds"),
        new(Second, Minute, "{0}m {1:00}s"),
        new(Minute, Hour, "{0}h {1:00}m"),
        new(Hour, Day, "{0}d {1:00}h"),
        new(Day, Week, "{0}w {1}d"),
    ];

    /// <summary>
    /// Needs an entry for every unit in the list above, or the lookup throws when the smaller part
    /// is zero.
    /// </summary>
    static readonly Dictionary<long, string> short_special_dict = new()
    {
        [Second] = "{0} seconds",
        [Minute] = "{0} minutes",
        [Hour] = "{0} hours",
        [Day] = "{0} days",
        [Week] = "{0} weeks",
    };

    protected override void init() => (unit_lst, unit) = (shot_time_lst, shot_time_lst[0]);

    protected override void setCurrentShow()
    {
        (long days, long hours, long minutes, long seconds) = Split();
        (long larger, long smaller) = unit.unit_value switch
        {
            Second => (actual, 0),
            Minute => (minutes, seconds),
            Hour => (hours, minutes),
            Day => (days, hours),
            _ => (days / DaysInWeek, days % DaysInWeek),
        };
        // Ten days in the week unit give 1 and 3, so "1w 3d"; fourteen give 2 and 0, so "2 weeks".
        current = string.Format(smaller == 0 ? short_special_dict[unit.unit_value] : unit.str, larger, smaller);
    }
}
