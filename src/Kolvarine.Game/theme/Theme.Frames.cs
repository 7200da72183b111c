namespace Kolvarine.Game.Theming;

public static partial class Theme
{
    /// <summary>A titled frame around a column of content, as large as that needs.</summary>
    /// <param name="onClose">Null for a dialog that only its own buttons close.</param>
    public static Dialog Dialog(string title, Action? onClose, Node[] content) => new(title, onClose, content);

    /// <summary>A whole screen: a bar with a back button, the title and the extras on its right, and the content under it.</summary>
    public static Page Page(string title, Action onBack, Node[] extras, Node[] content) => new(title, onBack, extras, content);

    public static Panel Panel(params Node[] content) => Surface(PanelStyles.Panel, content);

    /// <summary>Lies on a panel or in a well.</summary>
    public static Panel Card(params Node[] content) => Surface(PanelStyles.Card, content);

    public static Panel Card(Gradient fill, params Node[] content) => Surface(PanelStyles.Colored(fill), content);

    /// <summary>Is sunk into a panel.</summary>
    public static Panel Well(params Node[] content) => Surface(PanelStyles.Well, content);

    public static Panel Pill(params Node[] content) => Surface(PanelStyles.Pill, content).Padded((Gap, 8));

    /// <summary>A passing notice that stands out on any screen.</summary>
    public static Panel Toast(Label text) => Surface(PanelStyles.Notice, [text]).Padded((64, 28));

    /// <summary>A notice with a tail that points down.</summary>
    public static Element Bubble(Label text) => Column(-4, Toast(text), Picture("UI/bubble_tail", 56, 36));

    /// <summary>A picture, a quiet caption and a value, in a well.</summary>
    public static Panel Fact(Sprite picture, string caption, Label value) => Well(
        Row(20, Picture(picture, 80), LeftColumn(0, Quiet(caption), value.Aligned(Align.Start))).At(Anchor.Left)).Padded((Gap, 16));

    /// <summary>A portrait in a white frame.</summary>
    public static Element Portrait(Image picture, float side)
    {
        float radius = side * 0.2f;
        (picture.CornerRadius, picture.Fit) = (radius, ImageFit.Cover);
        return new Panel(new PanelStyle(Palette.Secondary, radius) { Shadow = 8 }).Sized(side).Holding(
            picture.Filling(1),
            new Panel(new PanelStyle(Color.Clear, radius) { Edge = Color.White, EdgeWidth = MathF.Max(3, side / 30) }).Filling());
    }

    /// <summary>The blue star with a level's number in it.</summary>
    public static Element LevelStar(Label number, float side = 64)
    {
        number.Style = TextStyles.Heavy(side * 0.38f);
        return Picture("UI/star", side).Holding(number.Wide(side * 0.56f).At(0, -side * 0.04f));
    }

    /// <summary>A glyph on a glowing disc, to head a dialog that has no reward to show.</summary>
    public static Panel Emblem(string icon, Gradient fill, float side = 168) =>
        new Panel(PanelStyles.Tag(fill) with { EdgeWidth = 6, Shadow = 36, ShadowColor = fill.Top.WithAlpha(0.5f), ShadowDrop = 0 })
            .Sized(side).Holding(Icon(icon, side * 0.56f));

    /// <summary>A golden banner with a title on it.</summary>
    public static Element Ribbon(Label title, float width = 900)
    {
        title.Style = TextStyles.Heavy(width * 0.062f) with { Outline = TextStyles.Hero.Outline };
        return new Image("UI/ribbon").Wide(width).Holding(title.Wide(width * 0.68f).At(0, width * 0.018f));
    }

    public static Panel Divider() => new Panel(new PanelStyle(Palette.FaintEdge)).High(2).At(Anchor.FillWidth);

    /// <summary>The club's backdrop over the whole parent.</summary>
    public static Image Backdrop() => new Image("UI/backdrop") { Fit = ImageFit.Cover }.Filling().Floating();

    /// <summary>Darkens the whole parent and keeps the pointer from what lies beneath.</summary>
    public static Panel Scrim() => new Panel(new PanelStyle(Palette.Scrim)).Filling().Floating().Blocking();

    static Panel Surface(PanelStyle style, Node[] content) => new(style) { Padding = Gap, Children = content };
}
