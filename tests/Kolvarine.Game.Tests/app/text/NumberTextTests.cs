/*
 * Pins how amounts become text: grouped digits below a million, a truncated figure with a unit
 * from there on, and whole units for prizes. The static FormatNumber.Text is checked against a
 * table, while the formatter objects are driven through Change, which rewrites current and reports
 * whether the text differs. None of these tests starts a game.
 */
namespace Kolvarine.Game.Tests.App;

public class NumberTextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-1500, "-1500")]
    [InlineData(12.345f, "12.34")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(999_999, "999 999")]
    [InlineData(1_000_000, "1.00M")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(2.5e9f, "2.50B")]
    public void An_amount_is_grouped_or_truncated_to_its_unit(float amount, string text) => Assert.Equal(text, FormatNumber.Text(amount));

    [Fact]
    public void Every_whole_amount_below_a_million_is_shown_exactly()
    {
        // One formatter serves the whole loop, so a text left over from the previous amount would
        // be caught too.
        var formatter = new FormatNumber(0);
        for (int amount = 1; amount < 1_000_000; amount++)
        {
            formatter.Change(amount);
            if (formatter.current.Replace(" ", "") != $"{amount}")
                Assert.Fail($"{amount} is shown as {formatter.current}");
        }
    }

    /// <summary>
    /// Prizes round down harder than plain amounts: 199 999 gives 100k and 250 000 gives 200k,
    /// while 12 000 is still written out.
    /// </summary>
    [Theory]
    [InlineData(500, "500")]
    [InlineData(12_000, "12 000")]
    [InlineData(199_999, "100k")]
    [InlineData(250_000, "200k")]
    [InlineData(1_999_999, "1M")]
    public void A_prize_is_shown_in_whole_units(float prize, string text) => Assert.Equal(text, new TierPrizeFormatNumber(prize).current);

    [Fact]
    public void Only_a_change_of_the_digits_shown_counts()
    {
        var formatter = new FormatNumber(1_090_000);

        // 1 090 000 and 1 095 000 both truncate to 1.09M, so Change returns false although actual
        // moves on; 1 100 000 gives 1.10M.
        Assert.False(formatter.Change(1_095_000));
        Assert.Equal(1_095_000, formatter.actual);
        Assert.True(formatter.Change(1_100_000));
    }

    [Fact]
    public void Falling_from_millions_to_nothing_returns_to_the_first_unit()
    {
        foreach (FormatNumber formatter in new[] { new FormatNumber(3e6f), new TierPrizeFormatNumber(3e6f) })
        {
            formatter.Change(0);
            Assert.Equal("0", formatter.current);
            formatter.Change(250);
            Assert.Equal("250", formatter.current);
        }
    }
}
