using System.Text;

namespace ZNTA;

public static partial class MiscUtils
{
    /// <summary>A character outside ASCII is hashed as a question mark.</summary>
    public static string MD5(string input) =>
        MD5Encrypt.FormatMD5(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
