/*
 * Checks how StartupRefusal lays out a reason: long folders are shortened, short texts only
 * wrapped, and no line is empty or over LineLength.
 */
namespace Kolvarine.Desktop.Tests;

public sealed class StartupRefusalTests
{
    const string Cause = "SQLite Error 14: 'unable to open database file'.";

    /// <summary>
    /// 13 + 12 × 26 + 5 = 330 characters without a space, so there is no gap between words to break
    /// at.
    /// </summary>
    static readonly string deepFolder = "/home/player/" + string.Concat(Enumerable.Repeat("a-folder-with-a-long-name/", 12)) + "saves";

    [Fact]
    public void A_refusal_over_a_long_folder_fits_the_box_line_by_line_and_still_shows_its_cause_whole()
    {
        string reason = $"The data file {deepFolder}/preferences.db cannot be opened: {Cause}";

        string[] lines = StartupRefusal.LaidOut(reason).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, StartupRefusal.LineLength));
        // The cause may be split over two lines, so the breaks are turned back into spaces before
        // looking for it.
        string shown = string.Join(' ', lines);
        Assert.EndsWith($"cannot be opened: {Cause}", shown);
        Assert.StartsWith("The data file /home/player/a-fo", shown);
        Assert.Contains("...", shown);
        Assert.Contains("saves/preferences.db", shown);
    }

    [Theory]
    [InlineData("The game is already running on the data folder /tmp/x.")]
    [InlineData("--data names no folder: give it one, or leave it out for the usual one.")]
    public void A_short_refusal_is_only_wrapped_between_its_words(string reason)
    {
        string laidOut = StartupRefusal.LaidOut(reason);

        // Getting the reason back exactly proves that each break replaced one space and no word
        // was cut or shortened.
        Assert.Equal(reason, laidOut.Replace('\n', ' '));
        Assert.All(laidOut.Split('\n'), line => Assert.InRange(line.Length, 1, StartupRefusal.LineLength));
    }
}
