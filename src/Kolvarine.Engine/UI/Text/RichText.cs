/*
 * Turns a tagged string into a flat list of pieces, each with the full format in force at its
 * place, so that layout and drawing need not know about tags. Token splits the text, Parse keeps a
 * list of the open tags, and Apply adds one tag's effect to a format. Formats compare by value,
 * which lets TextBlock join neighbouring pieces of equal format into one run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kolvarine.Engine.UI;

/// <summary>What the tags have set at some place in a text.</summary>
readonly record struct TextFormat(float Size, FontWeight Weight)
{
    /// <summary>
    /// Null falls back to the style's ink when the label draws.
    /// </summary>
    public Color? Color { get; init; }

    public Align? Align { get; init; }

    public float Indent { get; init; }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineHeight { get; init; } = 1;

    public float Rise { get; init; }

    public string? Link { get; init; }
}

/// <summary>A word, a run of spaces, a line break or an inline picture.</summary>
readonly record struct TextPiece(string Text, TextFormat Format, Sprite? Sprite = null)
{
    public bool IsBreak => Text == "\n";

    public bool IsSpace => Text.StartsWith(' ');
}

/// <summary>Reads the tags sprite, color, size, b, align, indent, line-height, voffset and link. Anything else is plain text.</summary>
static partial class RichText
{
    static readonly Dictionary<string, Color> namedColors = new()
    {
        ["red"] = Color.Hex(0xff6b5e),
        ["green"] = Color.Hex(0x7ee04f),
        ["yellow"] = Color.Hex(0xffe680),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static List<TextPiece> Parse(string text, TextStyle style, bool readsTags)
    {
        var pieces = new List<TextPiece>();
        var plain = new TextFormat(style.Size, style.Weight);
        var open = new List<(string Name, string Value)>();
        TextFormat format = plain;
        foreach (Match token in Token().Matches(text))
        {
            (string name, string value) = (token.Groups["name"].Value, token.Groups["value"].Value.Trim('"'));
            if (!readsTags || name.Length == 0)
            {
                pieces.Add(new TextPiece(token.Value, format));
            }
            else if (name == "sprite")
            {
                // An index that is no number or is not in the atlas leaves nothing in the text.
                if (int.TryParse(value, out int index) && style.Atlas.ElementAtOrDefault(index) is { } sprite)
                    pieces.Add(new TextPiece("", format, sprite));
            }
            else
            {
                if (!token.Groups["close"].Success)
                    open.Add((name, value));
                else if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var last)
                    open.RemoveAt(last);

                // Rebuilt from the style after each tag, so tags may close in any order: with
                // color and b open, closing color leaves b in force. A closing tag without an open
                // partner changes nothing.
                format = open.Aggregate(plain, (before, tag) => Apply(before, tag.Name, tag.Value, style.Size));
            }
        }

        return pieces;
    }

    /// <summary>
    /// Size is measured against the style's size, not an enclosing tag's: at 40, "120%" gives 48
    /// and "-10" gives 30. Indent, line-height and voffset use the size set by the tags opened
    /// before them. Only link reaches the last case.
    /// </summary>
    static TextFormat Apply(TextFormat format, string name, string value, float baseSize) => name switch
    {
        "b" => format with { Weight = FontWeight.ExtraBold },
        "color" => format with { Color = Color.TryParse(value, out Color color) || namedColors.TryGetValue(value, out color) ? color : null },
        "size" => format with { Size = MathF.Max(1, Length(value, baseSize) + (value is ['+' or '-', ..] ? baseSize : 0)) },
        "align" => format with { Align = value switch { "left" => Align.Start, "right" => Align.End, _ => Align.Center } },
        "indent" => format with { Indent = Length(value, format.Size) },
        "line-height" => format with { LineHeight = Length(value, format.Size) / format.Size },
        "voffset" => format with { Rise = Length(value, format.Size) },
        _ => format with { Link = value },
    };

    /// <summary>Reads "120%", "0.3em" or a plain number.</summary>
    static float Length(string value, float em)
    {
        // With an em of 40, "0.3em" gives 12 and "120%" gives 48; a value that is no number gives
        // 0.
        float unit = value.EndsWith('%') ? em / 100 : value.EndsWith("em", StringComparison.Ordinal) ? em : 1;
        return float.TryParse(value.TrimEnd('%', 'e', 'm'), CultureInfo.InvariantCulture, out float number) ? number * unit : 0;
    }

    /// <summary>
    /// Known tags are tried first and a lone opening bracket last, so every character lands in some
    /// token and an unknown tag comes out as plain text.
    /// </summary>
    [GeneratedRegex(@"<(?<close>/)?(?<name>sprite|color|size|b|align|indent|line-height|voffset|link)(?: index)?(?:=(?<value>[^<>]*))?>|\n| +|[^ \n<]+|<")]
    private static partial Regex Token();
}
