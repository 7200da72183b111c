namespace Kolvarine.Game.Online;

/// <summary>Says where a remote picture comes from and where it is cached.</summary>
public static class TextureInfoUtils
{
    /// <summary>The id can come from the server, so it is escaped.</summary>
    public static string GenerateTextureUrl(string item_name, string item_id, string item_tail) =>
        $"{Host.Setting("Online:PictureHost")}/kolvarine/res/{item_name}_{Uri.EscapeDataString(item_id)}{item_tail}";

    public static TextureInfo GenerateTextureInfoBySetUrl(string item_name, string item_id, string dir, string url) =>
        new($"{item_name}_{item_id}", Path.Combine(dir, MD5Encrypt.BuildFileMd5ToString(url)), url);

    public static TextureInfo GenerateTextureInfoByMergeUrl(string item_name, string item_id, string dir, string item_tail) =>
        GenerateTextureInfoBySetUrl(item_name, item_id, dir, GenerateTextureUrl(item_name, item_id, item_tail));
}
