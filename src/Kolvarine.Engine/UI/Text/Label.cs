using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>Rich text. Without a size it is as large as its text; with one, the text shrinks to fit.</summary>
public class Label(string text, TextStyle style) : Element
{
    const float ShadowDrop = 0.07f;
    const float OutlineWidth = 0.17f;
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.2f;

    /// <summary>A line is higher than its letters, so it may overhang its rectangle this much before it shrinks.</summary>
    const float HeightAllowance = 1.1f;

    List<TextPiece>? pieces;
    Fitted? fitted;

    public string Text { get; set => SetText(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => SetText(ref field, value); } = style;

    /// <summary>Off for a text from outside, such as a name, whose tags must show as they are.</summary>
    public bool ReadsTags { get; set => SetText(ref field, value); } = true;

    /// <summary>Breaks lines at the rectangle's width. To grow downward it needs a <see cref="Element.Width"/> or <see cref="MaxWidth"/>.</summary>
    public bool Wraps { get; set => SetText(ref field, value); }

    /// <summary>The most that a label without a width grows to.</summary>
    public float MaxWidth { get; set => SetText(ref field, value); } = float.PositiveInfinity;

    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    public Gradient Ink
    {
        get => Style.Ink;
        set => Style = value == Ink ? Style : Style with { Ink = value };
    }

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => string.Concat(Pieces.Select(piece => piece.Text));

    /// <summary>How much the text had to shrink: 1 for not at all.</summary>
    public float FitScale => Fit().Scale;

    List<TextPiece> Pieces => pieces ??= RichText.Parse(Text, Style, ReadsTags);

    public float HeightForWidth(float width) => new TextBlock(Pieces, width).Size.Y;

    /// <summary>The value of the link tag at a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        (Fitted fit, Vector2 local) = (Fit(), ToLocal(canvasPoint));
        Vector2 point = (new Vector2(local.X, -local.Y) - Origin(fit, Bounds.ToSkia())) / fit.Scale;
        return fit.Block.Lines
            .SelectMany(line => line.Runs.Where(run =>
                point.X - Indent(fit, line) - run.X is >= 0 and var x && x <= run.Width
                && MathF.Abs(line.Baseline - run.Format.Size * TextBlock.CapHeight / 2 - point.Y) <= run.Format.Size * TextBlock.CapHeight))
            .FirstOrDefault(run => run.Format.Link is not null)?.Format.Link;
    }

    /// <summary>The text inside the link tags that have this value.</summary>
    public string LinkText(string link) => string.Concat(Pieces.Where(piece => piece.Format.Link == link).Select(piece => piece.Text));

    protected override Vector2 Measure()
    {
        Vector2 size = new TextBlock(Pieces, Wraps ? Width ?? MaxWidth : float.PositiveInfinity).Size;
        return new Vector2(MathF.Min(size.X + 0.5f, MaxWidth), size.Y);
    }

    /// <summary>The ink over its outline or its shadow.</summary>
    protected override bool PaintsOverItself => Style.Outline.A > 0 || Style.Shadow.A > 0;

    protected override void Draw(Painter painter, SKRect area)
    {
        if (Text.Length == 0 || painter.Canvas.QuickReject(area))
            return;

        Fitted fit = Fit();
        Vector2 origin = Origin(fit, area);
        painter.Canvas.Save();
        painter.Canvas.Translate(origin.X, origin.Y);
        painter.Canvas.Scale(fit.Scale);
        foreach (TextBlock.Line line in fit.Block.Lines)
        {
            foreach (TextBlock.Run run in line.Runs)
                DrawRun(painter, run, Indent(fit, line) + run.X, line.Baseline - run.Format.Rise);
        }

        painter.Canvas.Restore();
    }

    void DrawRun(Painter painter, TextBlock.Run run, float x, float baseline)
    {
        (TrackedCanvas canvas, float size) = (painter.Canvas, run.Format.Size);
        if (run.Sprite is { } sprite)
        {
            SKRect place = TextBlock.SpriteArea(sprite, size);
            place.Offset(x, baseline);
            painter.DrawSprite(sprite, place);
        }
        else if (run.Glyphs is { } glyphs)
        {
            bool outlined = Style.Outline.A > 0;
            if (Style.Shadow.A > 0)
                canvas.DrawText(glyphs, x, baseline + size * ShadowDrop, outlined ? Outline(Style.Shadow) : painter.Fill(Style.Shadow), size);

            if (outlined)
                canvas.DrawText(glyphs, x, baseline, Outline(Style.Outline), size);

            // The ink's gradient runs over the height of the capitals.
            float capHeight = size * TextBlock.CapHeight;
            canvas.Translate(0, baseline - capHeight);
            canvas.DrawText(glyphs, x, capHeight, painter.Fill(run.Format.Color ?? Style.Ink, capHeight), size);
            canvas.Translate(0, capHeight - baseline);
        }

        SKPaint Outline(Color color) => painter.Stroke(color, size * OutlineWidth);
    }

    Vector2 Origin(Fitted fit, SKRect area) => new(area.Left, area.Top + (area.Height - fit.Block.Size.Y * fit.Scale) * VerticalAlign.Share());

    float Indent(Fitted fit, TextBlock.Line line) =>
        (fit.Room.X / fit.Scale - line.Width) * ((line.Runs is [var first, ..] ? first.Format.Align : null) ?? Align).Share();

    Fitted Fit() => fitted = Size is var room && fitted?.Room == room ? fitted : FitInto(room);

    Fitted FitInto(Vector2 room)
    {
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            var block = new TextBlock(Pieces, Wraps ? room.X / scale : float.PositiveInfinity);
            float fits = MathF.Min(room.X / MathF.Max(1, block.Size.X), room.Y * HeightAllowance / MathF.Max(1, block.Size.Y));
            if (!Wraps || fits >= scale || scale < SmallestScale)
                return new Fitted(block, room, MathF.Max(SmallestScale, MathF.Min(fits, scale)));
        }
    }

    void SetText<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        (setting, pieces, fitted) = (value, null, null);
        InvalidateLayout();
    }

    sealed record Fitted(TextBlock Block, Vector2 Room, float Scale);
}
