using System.Text.Json;

namespace Kolvarine.Engine.Storage;

/// <summary>
/// The shipped assets, by their path under <c>assets/</c>. Whatever is missing or malformed throws an
/// <see cref="AssetException"/> that names the file.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Sprite?> sprites = [];
    static readonly Dictionary<string, SpriteFamily?> families = [];

    public static string Root
    {
        get;
        internal set
        {
            if (field == value)
                return;

            field = value;
            sprites.Clear();
            families.Clear();
        }
    } = "";

    /// <param name="file">The path with its extension.</param>
    public static bool Exists(string file) => !file.Contains("..") && !Path.IsPathRooted(file) && File.Exists(Path.Combine(Root, file));

    /// <param name="file">The path with its extension.</param>
    public static byte[] LoadBytes(string file) => File.ReadAllBytes(Locate(file));

    /// <param name="file">The path with its extension.</param>
    public static string LoadText(string file) => File.ReadAllText(Locate(file));

    /// <summary>Reads a fresh copy of the typed asset in <paramref name="path"/>.json. A sprite in it is written as its path.</summary>
    public static T Load<T>(string path) => Parse<T>($"{path}.json", LoadText($"{path}.json"));

    /// <summary>Reads JSON that came from <paramref name="file"/>, blaming that file for what is wrong with it.</summary>
    public static T Parse<T>(string file, string json)
    {
        try
        {
            return Json.Read<T>(json) ?? throw new AssetException(file, "it is empty");
        }
        catch (JsonException error)
        {
            throw new AssetException(file, error.Message, error);
        }
    }

    /// <summary>The picture in <paramref name="path"/>.svg, or the member of that name of its folder's <see cref="SpriteFamily"/>.</summary>
    public static Sprite LoadSprite(string path) => TryLoadSprite(path) ?? throw new AssetException($"{path}.svg", "there is no such picture");

    public static Sprite? TryLoadSprite(string path)
    {
        if (!sprites.TryGetValue(path, out Sprite? sprite))
            sprites[path] = sprite = FindSprite(path);

        return sprite;
    }

    /// <summary>The paths of the pictures directly in a folder, its family's members among them.</summary>
    public static IEnumerable<string> ListSprites(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
            .Concat(Family(folder)?.Members ?? [])
            .Select(name => $"{folder}/{name}");

    public static SpriteFamily? Family(string folder)
    {
        if (!families.TryGetValue(folder, out SpriteFamily? family))
            families[folder] = family = SpriteFamily.TryLoad(folder);

        return family;
    }

    static Sprite? FindSprite(string path)
    {
        if (Exists($"{path}.svg"))
            return Sprite.FromSvg(path, () => SpriteFamily.Expand(path));

        int slash = path.LastIndexOf('/');
        return slash < 0 ? null : Family(path[..slash])?.TryCreate(path[(slash + 1)..]);
    }

    static string Locate(string file) => Exists(file) ? Path.Combine(Root, file) : throw new AssetException(file, "the file is missing");
}
