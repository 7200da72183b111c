/*
 * Pins the countdown and clock texts made from a number of seconds. FormatTime and its shorter
 * form FormatShortTime pick their units by size, rewrite current through Change and announce in
 * NextChangeValue when the text will next differ. TimeUtils.SecondTimeFormatToString is stateless
 * and gives one padded text for each format type.
 */
namespace Kolvarine.Game.Tests.App;

public class TimeTextTests
{
    /// <summary>
    /// 788400 seconds are 9 days and 3 hours, so the long text reads 1w 2d 03h and the short one
    /// keeps the two largest units.
    /// </summary>
    [Theory]
    [InlineData(42, "0h 00m 42s", "42 seconds")]
    [InlineData(60, "0h 01m 00s", "1 minutes")]
    [InlineData(3599, "0h 59m 59s", "59m 59s")]
    [InlineData(3600, "1h 00m 00s", "1 hours")]
    [InlineData(7384, "2h 03m 04s", "2h 03m")]
    [InlineData(93784, "1d 02h 03m", "1d 02h")]
    [InlineData(172800, "2d 00h 00m", "2 days")]
    [InlineData(788400, "1w 2d 03h", "1w 2d")]
    [InlineData(1209600, "2w 0d 00h", "2 weeks")]
    public void A_countdown_picks_its_unit_by_size(long seconds, string longText, string shortText)
    {
        Assert.Equal(longText, new FormatTime(seconds).current);
        Assert.Equal(shortText, new FormatShortTime(seconds).current);
    }

    [Fact]
    public void A_running_countdown_is_rewritten_only_when_its_text_changes()
    {
        // 86430 is one day and 30 seconds. Days are shown without seconds, so 86400 reads the
        // same, and 86399 is the first value to switch to hours.
        var countdown = new FormatTime(86430);

        Assert.False(countdown.Change(86400));
        Assert.True(countdown.Change(86399));
        Assert.Equal("23h 59m 59s", countdown.current);
        Assert.True(countdown.Change(0));
        Assert.Equal("0h 00m 00s", countdown.current);
        // A countdown created at zero has no text at all, unlike one that has run down to zero.
        Assert.Null(new FormatTime(0).current);
    }

    /// <summary>A text's next change is the last second that it shows, less one: one more second down, it differs.</summary>
    [Theory]
    [InlineData(42, 41, 41)]
    [InlineData(1, 0, 0)]
    [InlineData(0, null, null)]
    [InlineData(3600, 3599, 3599)]
    [InlineData(93784, 93779, 93599)]
    [InlineData(1209605, 1209599, 1209599)]
    public void A_countdown_knows_the_value_at_which_its_text_next_changes(long seconds, int? longNext, int? shortNext)
    {
        (FormatTime, int?)[] countdowns = [(new FormatTime(seconds), longNext), (new FormatShortTime(seconds), shortNext)];
        // For 93784 the long text shows minutes, which last down to 93780, so its next change is
        // 93779. The short text stops at hours, which last down to 93600, hence 93599.
        foreach ((FormatTime countdown, int? next) in countdowns)
        {
            Assert.Equal(next, countdown.NextChangeValue);
            if (next is not { } value)
                continue;

            string? shown = countdown.current;
            // One second above the announced value must still read the same, which proves that the
            // value is neither early nor late.
            Assert.False(countdown.Change(value + 1));
            Assert.True(countdown.Change(value));
            Assert.NotEqual(shown, countdown.current);
        }
    }

    /// <summary>
    /// The expected texts follow the order of the enum's values. The last format rounds up to whole
    /// minutes, so 61 seconds give 00:02, and negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00:00")]
    [InlineData(61, "00:01:01", "01:01", "00:02")]
    [InlineData(3599, "00:59:59", "59:59", "01:00")]
    [InlineData(360000, "100:00:00", "6000:00", "100:00")]
    public void Clock_texts_are_padded_and_never_wrap(long seconds, params string[] texts) =>
        Assert.Equal(texts, Enum.GetValues<TimeUtils.TIME_FORMAT_TYPE>().Select(type => TimeUtils.SecondTimeFormatToString(seconds, type)));
}
