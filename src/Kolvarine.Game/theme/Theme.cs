namespace Kolvarine.Game.Theming;

/// <summary>The vocabulary of layouts. This file places things; the others hold texts, controls, frames and effects.</summary>
public static partial class Theme
{
    /// <summary>The least room between things, and from any edge.</summary>
    public const float Gap = 24;

    public static Row Row(params Node[] children) => Row(Gap, children);

    public static Row Row(float gap, params Node[] children) => new() { Gap = gap, Children = children };

    public static Column Column(params Node[] children) => Column(Gap, children);

    public static Column Column(float gap, params Node[] children) => new() { Gap = gap, Children = children };

    /// <summary>A column whose children line up on the left.</summary>
    public static Column LeftColumn(float gap, params Node[] children) => new() { Gap = gap, Align = Align.Start, Children = children };

    public static Grid Grid(int columns, params Node[] children) => new(columns) { Gap = Gap, Children = children };

    /// <summary>Children on top of each other, as large as the largest.</summary>
    public static Element Stack(params Node[] children) => new() { Children = children };

    /// <summary>Children on top of each other over the whole parent.</summary>
    public static Element Layer(params Node[] children) => Stack(children).Filling();

    /// <summary>Takes the room that a row or column has left, pushing its neighbours apart.</summary>
    public static Element Spring() => new Element().Growing();

    public static Image Picture(Sprite? sprite, float side) => new Image(sprite).Sized(side);

    public static Image Picture(Sprite? sprite, float width, float height) => new Image(sprite).Sized(width, height);

    /// <summary>A white glyph from the icon folder.</summary>
    public static Image Icon(string name, float side = 48) => Picture($"Icon/{name}", side);

    public static ScrollView Scroll(Element content, bool horizontal = false) =>
        new(content, horizontal) { BarColor = Palette.QuietText.WithAlpha(0.45f) };
}
