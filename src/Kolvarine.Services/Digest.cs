using System.Security.Cryptography;
using System.Text;

namespace Kolvarine.Services;

/// <summary>The hash of the servers' signatures, which also gives the stand-ins ids that are the same at every start.</summary>
static class Digest
{
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static int Seed(string text) => Convert.ToInt32(Md5(text)[..8], fromBase: 16);
}
