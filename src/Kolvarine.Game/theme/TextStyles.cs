namespace Kolvarine.Game.Theming;

/// <summary>The type scale. In every style sprite 0 is the coin, 1 the cash and 2 a cue piece.</summary>
public static class TextStyles
{
    public static TextStyle Hero => Heavy(84) with { Ink = Palette.Gold, Outline = Color.Hex(0x5a2d00) };

    public static TextStyle Title => Heavy(56);

    public static TextStyle Heading => Heavy(40);

    public static TextStyle Strong => Bold(32);

    public static TextStyle Body => Plain(30, Palette.Text);

    public static TextStyle Quiet => Plain(26, Palette.QuietText);

    public static TextStyle Small => Bold(22);

    public static TextStyle Heavy(float size) => Bold(size) with { Weight = FontWeight.ExtraBold };

    public static TextStyle Bold(float size) => Plain(size, Palette.Text) with { Weight = FontWeight.Bold, Shadow = Palette.TextShadow };

    /// <summary>For text that lies on a picture or a bright bar.</summary>
    public static TextStyle Outlined(float size) => Heavy(size) with { Outline = Palette.Well, Shadow = default };

    public static TextStyle Plain(float size, Color ink) => new(size, FontWeight.Medium, ink) { Atlas = ["UI/coin", "UI/cash", "UI/cue_piece"] };
}
