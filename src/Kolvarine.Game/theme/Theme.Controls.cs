namespace Kolvarine.Game.Theming;

// Buttons make no sound of their own: each handler plays the one that fits what it did.
public static partial class Theme
{
    public static TextButton Button(string text, ButtonKind kind, Action? onClick = null) => new(text, kind, onClick);

    /// <summary>A primary button that carries a store price.</summary>
    public static ThemeButton BuyButton(Element price, Action onClick) =>
        new ThemeButton(ButtonKind.Primary, price, onClick).Sized(360, 100).Named("Buy");

    /// <summary>A square button with a glyph from the icon folder, named after it.</summary>
    public static ThemeButton IconButton(string icon, ButtonKind kind, Action? onClick = null, float side = 88) =>
        new ThemeButton(kind, Icon(icon, side * 0.56f), onClick).Sized(side, side + 4).Named(icon);

    public static ThemeButton CloseButton(Action onClick) => IconButton("close", ButtonKind.Danger, onClick);

    public static ThemeButton BackButton(Action onClick) => IconButton("back", ButtonKind.Secondary, onClick);

    /// <summary>Makes anything a button that dips when pressed. The name is what scripts tap.</summary>
    public static Button Tappable(string name, Action? onClick, params Node[] content)
    {
        Element face = Layer(content);
        return new Button(onClick) { Name = name, Children = [face], Components = [new CustomUIButtonAnimation(face)] };
    }

    /// <summary>An unseen button over the whole parent.</summary>
    public static Button TapArea(string name, Action? onClick) => new Button(onClick).Named(name).Filling().Floating();

    /// <summary>A picture on a tile with a caption under it, as along the home screen's sides. Badges go among the extras.</summary>
    public static Button Tile(Sprite picture, string caption, Action? onClick, params Node[] extras) => Tile(picture, Text(caption, 26), onClick, extras);

    /// <inheritdoc cref="Tile(Sprite, string, Action?, Node[])"/>
    public static Button Tile(Sprite picture, Label caption, Action? onClick, params Node[] extras) => Tappable(caption.PlainText, onClick,
        Column(6,
            Panel([Picture(picture, 108), .. extras]).Padded(0).Sized(140, 132),
            caption.Sized(172, 32)));

    public static TabButton Tab(string text, Action onClick) => new(text, onClick);

    public static Element TabStrip(params TabButton[] tabs) => Well(Row(6, tabs)).Padded(6);

    public static ProgressBar Bar(Gradient fill, float width, float height = 32) => new ProgressBar(fill, height).Wide(width);

    /// <summary>A red count on the parent's top right corner.</summary>
    public static Badge Badge(string text = "!") => new Badge(text, Palette.Danger).Pinned(Anchor.TopRight, -8, -8);

    /// <summary>A short word on a coloured pill, such as "NEW" or "-50%".</summary>
    public static Badge Tag(string text, Gradient fill) => new Badge(text, fill).Padded((16, 0));
}
