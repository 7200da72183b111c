namespace Kolvarine.Game.Theming;

public static partial class Theme
{
    const float ParagraphWidth = 820;

    /// <summary>The huge golden line of a celebration.</summary>
    public static Label Hero(string text = "") => new(text, TextStyles.Hero);

    public static Label Title(string text = "") => new(text, TextStyles.Title);

    public static Label Heading(string text = "") => new(text, TextStyles.Heading);

    public static Label Strong(string text = "") => new(text, TextStyles.Strong);

    /// <summary>Running text; a long one breaks into lines.</summary>
    public static Label Body(string text = "") => new(text, TextStyles.Body) { Wraps = true, MaxWidth = ParagraphWidth };

    public static Label Quiet(string text = "") => new(text, TextStyles.Quiet) { Wraps = true, MaxWidth = ParagraphWidth };

    public static Label Small(string text = "") => new(text, TextStyles.Small);

    /// <summary>A bold line at a size of its own.</summary>
    public static Label Text(string text, float size) => new(text, TextStyles.Bold(size));

    /// <summary>A prize or an amount.</summary>
    public static Label Gold(string text = "", float size = 48) => new(text, TextStyles.Heavy(size) with { Ink = Palette.Gold });

    /// <summary>Readable on any picture.</summary>
    public static Label Outlined(string text = "", float size = 32) => new(text, TextStyles.Outlined(size));
}
