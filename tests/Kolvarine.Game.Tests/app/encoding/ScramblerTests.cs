/*
 * Checks the scrambling of game data, the tables in the build output and the MD5 helpers.
 * Scrambling is its own inverse, so the same calls both hide and restore, and the second test uses
 * that to read a shipped table. Every test calls static methods and shares no state.
 */
using System.Text;

namespace Kolvarine.Game.Tests.App;

public sealed class ScramblerTests
{
    [Fact]
    public void The_key_repeats_every_52_bytes_and_scrambling_twice_restores_the_input()
    {
        string key = GameDataEncryption.EncryptionKeyStr;

        Assert.Equal(52, key.Length);
        // Combining the key with zero bytes leaves the key itself, so 55 of them show all 52
        // characters and then the first 3 again.
        Assert.Equal(key + key[..3], GameDataEncryption.ScrambleToString(new byte[55]));
        Assert.Equal("Zoë 台球", GameDataEncryption.ScrambleToString(GameDataEncryption.ScrambleToBytes("Zoë 台球")));
        Assert.Equal("[1,2]", GameDataEncryption.ScrambleToString(GameDataEncryption.ScrambleToString("[1,2]")));
        Assert.Null(GameDataEncryption.ScrambleToBytes((byte[]?)null));
        // Null stays null as bytes but becomes an empty string as text.
        Assert.Equal("", GameDataEncryption.ScrambleToString((byte[]?)null));
    }

    [Fact]
    public void The_build_ships_tables_scrambled_and_never_plain()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        byte[] shipped = File.ReadAllBytes(Path.Combine(assets, "Player", "AvatarName.bytes"));

        Assert.Empty(Directory.GetFiles(assets, "*.table.json", SearchOption.AllDirectories));
        // A field name serves as the probe: it must be missing from the raw bytes and appear once
        // they are unscrambled.
        Assert.DoesNotContain("Gender", Encoding.UTF8.GetString(shipped));
        Assert.Contains("Gender", GameDataEncryption.ScrambleToString(shipped));
    }

    [Fact]
    public void Digests_match_the_published_vectors()
    {
        // The parts are hashed as one text and a null part adds nothing, so this is the digest of
        // "abc".
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Encrypt.BuildFileMd5ToString("a", null, "bc"));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5Encrypt.BuildFileMd5ToString());
        // The number is the digest's first two bytes, 90 and 01, with the high byte first.
        Assert.Equal(0x9001, MD5Encrypt.BuildFileMd5ToInt("ab", "c"));
        // MiscUtils.MD5 hashes a character outside ASCII as a question mark, so different accented
        // texts can share a digest.
        Assert.Equal(MD5Encrypt.BuildFileMd5ToString("a?c"), MiscUtils.MD5("aéc"));
    }
}
