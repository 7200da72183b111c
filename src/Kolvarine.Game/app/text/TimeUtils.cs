/*
 * Reads the clock through Time and turns spans of seconds into zero-padded clock texts.
 * GetLocalSecondTime and GetLocalMillisecondTime return the same Unix values as the UTC getters;
 * the local zone matters only to the date methods. SecondTimeFormatToString picks one of three
 * formatters, and all three end in GetMMSSTimeFormat.
 */
using System.Globalization;

namespace ZNTA;

/// <summary>The device's clock as Unix time, and spans of seconds as clock texts. The game has no server time.</summary>
public static class TimeUtils
{
    const int Minute = 60;
    const int Hour = 3600;

    public enum TIME_FORMAT_TYPE
    {
        HHMMSS,
        MMSS,
        HHMM,
    }

    public static long UTCCurrent() => Time.UtcNow.ToUnixTimeSeconds();

    public static long GetTimeStampSecond() => UTCCurrent();

    public static long GetUTCCurrentMilliSecondsTimeStamp() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static long GetLocalSecondTime() => UTCCurrent();

    public static long GetLocalMillisecondTime() => GetUTCCurrentMilliSecondsTimeStamp();

    /// <summary>The Unix seconds of today's local midnight.</summary>
    public static long GetLocalCurrentDateSeconds()
    {
        DateTime midnight = Time.LocalNow.Date;
        // The offset is looked up for midnight, not for now: on a day when the clocks change the
        // two can differ, which would shift the result.
        return new DateTimeOffset(midnight, Time.LocalZone.GetUtcOffset(midnight)).ToUnixTimeSeconds();
    }

    /// <summary>
    /// The invariant culture keeps the Gregorian year whatever calendar the device's culture uses.
    /// </summary>
    public static string GetDateStrToday() => Time.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static string GetYearStrToday() => Time.LocalNow.ToString("yyyy", CultureInfo.InvariantCulture);

    public static int GetMonthToday() => Time.LocalNow.Month;

    public static int GetYearToday() => Time.LocalNow.Year;

    /// <summary>Takes the value as UTC, whatever its kind says.</summary>
    public static long DateTimeToTimeStamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime TimeStampToDateTime(long totalSeconds) => DateTime.UnixEpoch.AddSeconds(totalSeconds);

    public static string SecondTimeFormatToString(long time, TIME_FORMAT_TYPE formatype = TIME_FORMAT_TYPE.HHMMSS) => formatype switch
    {
        TIME_FORMAT_TYPE.HHMM => GetHHMMTimeFormat(Math.Max(0, time)),
        TIME_FORMAT_TYPE.MMSS => GetMMSSTimeFormat(Math.Max(0, time)),
        _ => GetHHMMSSTimeFormat(time),
    };

    /// <summary>
    /// Hours do not wrap into days: 90000 gives "25:00:00".
    /// </summary>
    public static string GetHHMMSSTimeFormat(long time) =>
        time <= 0 ? "00:00:00" : $"{time / Hour:00}:{GetMMSSTimeFormat(time % Hour)}";

    /// <summary>
    /// Minutes are not wrapped either: 3661 gives "61:01". GetHHMMTimeFormat passes minutes in
    /// place of seconds, so 3601 seconds become 61 minutes and read "01:01".
    /// </summary>
    public static string GetMMSSTimeFormat(long time) => $"{time / Minute:00}:{time % Minute:00}";

    /// <summary>A begun minute counts as a whole one.</summary>
    public static string GetHHMMTimeFormat(long time) => GetMMSSTimeFormat((time + Minute - 1) / Minute);
}
