using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Data;

/// <summary>Scrambles and unscrambles the tables and the server's traffic. Text that is not all ASCII must travel as bytes.</summary>
public static class GameDataEncryption
{
    public static string EncryptionKeyStr => Host.SharedKey;

    public static ReadOnlySpan<byte> EncryptionKeyBytes => Scrambler.Key;

    public static byte[] ScrambleToBytes(string text) => Scrambler.Apply(Encoding.UTF8.GetBytes(text));

    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? ScrambleToBytes(byte[]? bytes) => bytes is null ? null : Scrambler.Apply(bytes);

    public static string ScrambleToString(byte[]? bytes) => Encoding.UTF8.GetString(Scrambler.Apply(bytes));

    public static string ScrambleToString(string text) => Encoding.UTF8.GetString(ScrambleToBytes(text));
}
