/*
 * Checks the exact addresses UrlLocator builds: the order of the pairs, their escaping, the
 * signature and what is logged. Each test adds parameters to a locator and compares the text of
 * CreateUrl, while the headless game supplies the clock, the device id and the kept log.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kolvarine.Game.Tests.App;

public sealed class UrlLocatorTests : IDisposable
{
    const string Address = "https://game.kolvarine.test/api/kolvarine/v1/getLeagueInfo";

    readonly HeadlessGame game = HeadlessGame.Bare(new() { KeepLog = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_signed_address_has_sorted_pairs_the_current_time_and_their_digest()
    {
        var locator = new UrlLocator("getLeagueInfo");
        locator.AddParam("uid", "42");
        // The result is dropped on purpose: the next call on the same locator must take the new
        // time and carry over no old timestamp or sign.
        locator.CreateUrl(use_sign: true);
        game.Skip(1);

        string query = $"appVersion={Host.AppVersion}&platform=android&region=US&timestamp=1772452801&uid=42&uuid={game.Device.UniqueId}";
        // The key goes into the digest only, never into the address, and sign follows the sorted
        // pairs instead of being sorted among them.
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{query}&key={Host.SharedKey}")));
        Assert.Equal($"{Address}?{query}&sign={sign}", locator.CreateUrl(use_sign: true));
        Assert.Equal($"{Address}?{query}", locator.CreateUrl(use_sign: false));
    }

    [Fact]
    public void A_value_can_neither_add_a_parameter_nor_reach_the_log()
    {
        game.Device.UniqueId = "my device#1";
        var locator = new UrlLocator("getLeagueInfo");
        locator.AddParam("unionId", "a&uid=7+é");

        // Unescaped, the & would start a second uid pair and the # would cut off the rest as a
        // fragment.
        Assert.EndsWith("&unionId=a%26uid%3D7%2B%C3%A9&uuid=my%20device%231", locator.CreateUrl(use_sign: false));
        Assert.Equal($"CreateUrl {Address}", game.LogLines[^1]);
    }

    [Fact]
    public void Signing_adds_a_separator_only_where_one_is_missing()
    {
        Assert.Matches("^sign=[0-9a-f]{32}$", UrlLocator.GetSignedParamString(""));
        // Both forms sign the same text, so a trailing & must not be doubled.
        Assert.Equal(UrlLocator.GetSignedParamString("a=1"), UrlLocator.GetSignedParamString("a=1&"));
    }
}
