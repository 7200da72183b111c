/*
 * Draws the sprites of one folder in a grid, each with its file name above it, and saves the grid
 * as a PNG. Run splits the sprites into rows, sizes the surface from RowHeight, and moves the
 * canvas down by that same height after each row. Fit sets the scale for both measuring and
 * drawing, so the two agree.
 */
using System.CommandLine;
using SkiaSharp;

namespace Kolvarine.Driver.Verbs;

/// <summary>A contact sheet of an art folder, for judging a family side by side.</summary>
sealed class SheetVerb : Verb
{
    const int SheetWidth = 1600;
    const int Gap = 12;
    const int CaptionHeight = 18;

    readonly Argument<string> folder = new("folder") { Description = "A folder under assets/" };
    readonly Argument<string> file = new("file") { Description = "The PNG to write" };
    readonly Option<int> columns = new("--columns") { DefaultValueFactory = _ => 8 };

    public SheetVerb() : base("sheet", "Draws every picture of an art folder on one sheet")
    {
        Add(folder);
        Add(file);
        Add(columns);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        using var game = HeadlessGame.Bare(options);
        Sprite[] sprites = [.. Resources.ListSprites(arguments.GetRequiredValue(folder)).Select(Resources.LoadSprite)];
        int perRow = arguments.GetValue(columns);
        // Each column takes a cell and a gap: 8 columns give 1600 / 8 - 12 = 188, with left edges
        // at 6, 206, 406 and so on.
        float cell = SheetWidth / (float)perRow - Gap;
        // Chunk throws when the column count is below 1; the last row may be shorter than the
        // others.
        Sprite[][] rows = [.. sprites.Chunk(perRow)];

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)rows.Sum(row => RowHeight(row, cell)) + Gap));
        surface.Canvas.Clear(Color.Hex(0x1b2b4d).ToSkia());
        foreach (Sprite[] row in rows)
        {
            for (int column = 0; column < row.Length; column++)
                DrawCell(surface.Canvas, row[column], Gap / 2 + column * (cell + Gap), cell);

            // The shifts add up, which is why DrawCell needs only a left edge.
            surface.Canvas.Translate(0, RowHeight(row, cell));
        }

        Png.Save(surface, arguments.GetRequiredValue(file));
        return new Outcome(new { pictures = sprites.Length });
    }

    /// <summary>
    /// The longer side fills the cell: at 188, a 400x200 sprite scales by 0.47 to 188x94, and a
    /// smaller one is enlarged.
    /// </summary>
    static float Fit(Sprite sprite, float cell) => cell / MathF.Max(sprite.Size.X, sprite.Size.Y);

    /// <summary>
    /// The tallest scaled sprite sets the height, so a row whose tallest is 94 takes 94 + 18 + 12 =
    /// 124.
    /// </summary>
    static float RowHeight(Sprite[] row, float cell) => row.Max(sprite => sprite.Size.Y * Fit(sprite, cell)) + CaptionHeight + Gap;

    static void DrawCell(SKCanvas canvas, Sprite sprite, float left, float cell)
    {
        using SKFont font = Fonts.Create(FontWeight.Medium, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(Path.GetFileName(sprite.Name), left, CaptionHeight - 4, SKTextAlign.Left, font, ink);
        canvas.Save();
        canvas.Translate(left, CaptionHeight);
        canvas.Scale(Fit(sprite, cell));
        // The clip is in the sprite's own units because the scale is already applied; Restore
        // undoes clip, scale and shift for the next cell.
        canvas.ClipRect(new SKRect(0, 0, sprite.Size.X, sprite.Size.Y));
        sprite.DrawDirect(canvas);
        canvas.Restore();
    }
}
