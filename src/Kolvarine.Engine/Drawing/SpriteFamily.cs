using System.Text.RegularExpressions;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// Many pictures from a few parts. A folder's <c>family.json</c> holds "defaults" and, for each of its "members", the values
/// that differ. The value "template" names the SVG in <c>parts/</c> to start from. In a part, <c>{{key}}</c> stands for a
/// value and <c>{{@name}}</c>, or a value "@name", for another part; "@/Folder/name" is a part of another folder.
/// </summary>
public sealed partial class SpriteFamily
{
    const int DeepestNesting = 12;

    readonly string folder;
    readonly Table table;

    SpriteFamily(string folder, Table table) => (this.folder, this.table) = (folder, table);

    public IEnumerable<string> Members => table.Members.Keys;

    /// <summary>A picture that is not in the table, from the defaults and these values.</summary>
    public Sprite Create(string name, IReadOnlyDictionary<string, string> values) =>
        Sprite.FromSvg($"{folder}/{name}", () => Compose(name, values));

    internal static SpriteFamily? TryLoad(string folder) =>
        Resources.Exists($"{folder}/family.json") ? new SpriteFamily(folder, Resources.Load<Table>($"{folder}/family")) : null;

    /// <summary>The text of a lone SVG, which may use parts too.</summary>
    internal static string Expand(string path)
    {
        string folder = path[..Math.Max(0, path.LastIndexOf('/'))];
        return Fill(Resources.LoadText($"{path}.svg"), folder, key => throw new AssetException($"{path}.svg", $"'{key}' has no value"), 0);
    }

    internal Sprite? TryCreate(string member) => table.Members.TryGetValue(member, out var values) ? Create(member, values) : null;

    static string Fill(string text, string folder, Func<string, string> valueOf, int depth)
    {
        if (depth > DeepestNesting)
            throw new AssetException($"{folder}/parts", "a part includes itself");

        return Placeholder().Replace(text, match =>
        {
            string key = match.Groups[1].Value;
            string value = key.StartsWith('@') ? key : valueOf(key);
            return value.StartsWith('@') ? Include(value[1..], folder, valueOf, depth) : Fill(value, folder, valueOf, depth + 1);
        });
    }

    static string Include(string part, string folder, Func<string, string> valueOf, int depth)
    {
        if (part.StartsWith('/'))
            (folder, part) = (part[1..part.LastIndexOf('/')], part[(part.LastIndexOf('/') + 1)..]);

        return Fill(Resources.LoadText($"{folder}/parts/{part}.svg"), folder, valueOf, depth + 1);
    }

    [GeneratedRegex(@"\{\{([^{}]+)\}\}")]
    private static partial Regex Placeholder();

    string Compose(string member, IReadOnlyDictionary<string, string> values)
    {
        return Include(ValueOf("template"), folder, ValueOf, 0);

        string ValueOf(string key) => values.GetValueOrDefault(key)
            ?? table.Defaults.GetValueOrDefault(key)
            ?? throw new AssetException($"{folder}/family.json", $"'{member}' has no value for '{key}'");
    }

    sealed class Table
    {
        public Dictionary<string, string> Defaults { get; init; } = [];

        public Dictionary<string, Dictionary<string, string>> Members { get; init; } = [];
    }
}
