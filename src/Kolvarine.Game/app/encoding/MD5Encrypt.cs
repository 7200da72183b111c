using System.Security.Cryptography;
using System.Text;

namespace Kolvarine.Game.App;

/// <summary>MD5 digests of joined texts, for request signatures, cache file names and seeds.</summary>
public static class MD5Encrypt
{
    public static byte[] MergeStringToBytes(params IEnumerable<string?>? strLst) => Encoding.UTF8.GetBytes(string.Concat(strLst ?? []));

    public static string BuildFileMd5ToString(params IEnumerable<string?>? strLst) => FormatMD5(MD5.HashData(MergeStringToBytes(strLst)));

    /// <summary>The first two bytes of the digest, from 0 to 65535.</summary>
    public static int BuildFileMd5ToInt(params IEnumerable<string?>? strLst)
    {
        byte[] digest = MD5.HashData(MergeStringToBytes(strLst));
        return FormatMD5(digest[0], digest[1]);
    }

    public static int FormatMD5(byte data, byte data2) => data * 256 + data2;

    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);
}
