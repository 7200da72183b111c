namespace Kolvarine.Game.App;

/// <summary>A countdown's text in three parts, such as "2h 03m 04s". Keep one for each label and rewrite that only on a change.</summary>
public class FormatTime
{
    public const long Second = 1;
    public const long Minute = 60;
    public const long Hour = 3600;
    public const long Day = 86400;
    public const long Week = 604800;

    protected const int DaysInWeek = 7;

    static readonly FormatTimeUnit[] long_time_lst =
    [
        new(Second, Hour, "{0}h {1:00}m {2:00}s"),
        new(Minute, Day, "{0}d {1:00}h {2:00}m"),
        new(Hour, Week, "{0}w {1}d {2:00}h"),
    ];

    long calculate;

    /// <summary>The calendar's second at the start of the frame in which the last value was given.</summary>
    long givenAt;

    public FormatTime(long number)
    {
        init();
        Change(number);
    }

    /// <summary>The last value given, in seconds.</summary>
    public long actual { get; private set; }

    /// <summary>The text. A formatter that has only ever held 0 has none.</summary>
    public string? current { get; protected set; }

    /// <summary>The remaining seconds at which the text next changes, or null once it can show nothing less.</summary>
    public long? NextChangeValue => calculate * unit.base_value - 1 is var next and >= 0 ? next : null;

    /// <summary>
    /// When the text next changes, if the value it was last given counts down with the calendar's seconds: those it was
    /// given are read no earlier than the frame's start, so this is never late, and a frame that comes too soon gives it again.
    /// </summary>
    public Due NextChange => NextChangeCountingTo(givenAt + actual);

    protected FormatTimeUnit[] unit_lst { get; set; } = [];

    protected FormatTimeUnit unit { get; set; }

    /// <summary>Sets the remaining seconds; true when the text was rewritten.</summary>
    /// <summary>When the text next changes, for a countdown that ends at the given second of the calendar.</summary>
    public Due NextChangeCountingTo(long endsAt) =>
        NextChangeValue is { } next ? Due.AtUtc(DateTimeOffset.FromUnixTimeSeconds(endsAt - next)) : Due.Never;

    public virtual bool Change(long number)
    {
        actual = number;
        givenAt = Time.FrameUtcNow.ToUnixTimeSeconds();
        if (calculate == number / unit.base_value)
            return false;

        int index = unit_lst.Length - 1;
        while (index > 0 && number < unit_lst[index].unit_value)
            index--;

        unit = unit_lst[index];
        calculate = number / unit.base_value;
        setCurrentShow();
        return true;
    }

    protected virtual void init() => (unit_lst, unit) = (long_time_lst, long_time_lst[0]);

    protected virtual void setCurrentShow()
    {
        (long days, long hours, long minutes, long seconds) = Split();
        current = unit.base_value switch
        {
            Second => string.Format(unit.str, hours, minutes, seconds),
            Minute => string.Format(unit.str, days, hours, minutes),
            _ => string.Format(unit.str, days / DaysInWeek, days % DaysInWeek, hours),
        };
    }

    protected (long Days, long Hours, long Minutes, long Seconds) Split() =>
        (actual / Day, actual % Day / Hour, actual % Hour / Minute, actual % Minute);
}
