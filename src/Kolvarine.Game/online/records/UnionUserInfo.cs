namespace Kolvarine.Game.Online;

/// <summary>A bound platform account, as the identity record keeps it.</summary>
public sealed class UnionUserInfo
{
    public const string Facebook = "facebook";
    public const string Apple = "apple";

    public string union_id = "";
    public string union_platform = "";
    public string user_name = "";

    /// <summary>The cache file of a Facebook account's picture; empty for Apple.</summary>
    public string picture_path = "";
}
