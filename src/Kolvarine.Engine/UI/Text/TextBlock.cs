/*
 * Lays pieces out in lines, greedily, in one pass of the constructor. Each piece is measured and
 * appended to the current line; Finish closes that line, sets its baseline, widens Size and moves
 * Top down for the next one. Without pieces there are no lines and Size stays zero.
 */
using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>A text broken into lines for one width. Its origin is at the top left and y is down.</summary>
sealed class TextBlock
{
    public const float CapHeight = 0.7f;

    const float LineSpacing = 1.22f;
    const float SpriteHeight = 1.15f;
    const float SpriteGap = 0.12f;

    /// <summary>
    /// Shared by all blocks, so whoever gets a font from FontOf must not dispose it.
    /// </summary>
    static readonly Dictionary<(FontWeight, float), SKFont> fonts = [];

    public TextBlock(List<TextPiece> pieces, float maxWidth)
    {
        var line = new Line();
        for (int i = 0; i < pieces.Count; i++)
        {
            TextPiece piece = pieces[i];
            if (piece.IsBreak)
            {
                line = Finish(line, piece.Format);
                continue;
            }

            // Wrapping happens only where a word follows a space, so a word cut up by tags stays
            // whole, and one wider than the limit overhangs. With a limit of 100, a word of 60 and
            // a space of 10 leave too little for a word of 40.
            bool startsWord = i > 0 && pieces[i - 1].IsSpace && !piece.IsSpace;
            if (startsWord && line.Width > 0 && line.Pen + WordWidth(pieces, i) > maxWidth)
                line = Finish(line, piece.Format);

            line.Append(piece, WidthOf(piece));
        }

        if (pieces.Count > 0)
            Finish(line, pieces[^1].Format);
    }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Where the next line's top would be.</summary>
    float Top { get; set; }

    public static SKFont FontOf(TextFormat format)
    {
        if (!fonts.TryGetValue((format.Weight, format.Size), out SKFont? font))
            fonts[(format.Weight, format.Size)] = font = Fonts.Create(format.Weight, format.Size);

        return font;
    }

    /// <summary>An inline picture's place, relative to where its run starts on the baseline.</summary>
    public static SKRect SpriteArea(Sprite sprite, float size)
    {
        float height = size * SpriteHeight;
        // Centred on half the height of the capitals: at size 40 it runs from 37 above the
        // baseline to 9 below.
        return SKRect.Create(size * SpriteGap, -(size * CapHeight + height) / 2, height * sprite.Size.X / sprite.Size.Y, height);
    }

    static float WidthOf(TextPiece piece) => piece.Sprite is { } sprite
        ? SpriteArea(sprite, piece.Format.Size).Right
        : FontOf(piece.Format).MeasureText(piece.Text);

    static float WordWidth(List<TextPiece> pieces, int first) =>
        pieces.Skip(first).TakeWhile(piece => !piece.IsSpace && !piece.IsBreak).Sum(WidthOf);

    Line Finish(Line line, TextFormat atEnd)
    {
        float size = line.Runs.Count > 0 ? line.Runs.Max(run => run.Format.Size) : atEnd.Size;
        // Puts the capitals in the middle of the line: at size 40 the line is 48.8 high and its
        // baseline 38.4 down, which leaves 10.4 above and below them.
        line.Baseline = Top + size * (LineSpacing + CapHeight) / 2;
        Size = new Vector2(MathF.Max(Size.X, line.Width), Top + size * LineSpacing);
        // LineHeight moves only the start of the next line, so on the last line it has no effect
        // on Size.
        Top += size * LineSpacing * atEnd.LineHeight;
        Lines.Add(line);
        return new Line();
    }

    public sealed class Line
    {
        public List<Run> Runs { get; } = [];

        public float Baseline { get; set; }

        /// <summary>Without trailing spaces.</summary>
        public float Width { get; private set; }

        public float Pen { get; private set; }

        public void Append(TextPiece piece, float width)
        {
            Pen = MathF.Max(Pen, piece.Format.Indent);
            // Equal formats have the same indent, so the pen has not jumped since the last run and
            // the joined text is continuous.
            if (Runs is [.., { Sprite: null } last] && piece.Sprite is null && last.Format == piece.Format)
                (last.Text, last.Width) = (last.Text + piece.Text, last.Width + width);
            else
                Runs.Add(new Run(piece.Format, piece.Sprite, Pen) { Text = piece.Text, Width = width });

            Pen += width;
            if (!piece.IsSpace)
                Width = Pen;
        }
    }

    /// <summary>A stretch of one line in one format, or one picture.</summary>
    public sealed record Run(TextFormat Format, Sprite? Sprite, float X)
    {
        public required string Text { get; set; }

        public float Width { get; set; }

        /// <summary>
        /// Made at the first read and then kept, so Text must be complete by then.
        /// </summary>
        public SKTextBlob? Glyphs => field ??= SKTextBlob.Create(Text, FontOf(Format));
    }
}
