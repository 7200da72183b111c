namespace Kolvarine.Game.Screens;

/// <summary>One side of a match before and after it: a large portrait with level and flag, over the name.</summary>
public sealed class VersusPlayer(bool isSelf) : View
{
    /// <summary>How far each player stands from the middle of the screen.</summary>
    public const float Offset = 520;

    public const float PortraitSide = 256;

    public PlayerNormalDesc Desc { get; private set; } = null!;

    /// <summary>A portrait over a name plate.</summary>
    public static Element Frame(Element portrait, Label name) =>
        Theme.Column(20, portrait, Theme.Pill(name.AtMost(380)).Sized(430, 68));

    /// <summary>The coloured stripe behind a player. The two meet at a slant in the middle of their parent.</summary>
    public static Element Band(bool isSelf) => Theme.Stack(
        new Image("Versus/band").Tinted(isSelf ? Palette.Secondary.Bottom : Palette.Danger.Bottom).Pivoted(0.955f, 0.5f).Floating())
        .Rotated(isSelf ? 0 : 180);

    public static Element Coin() => Theme.Picture("UI/coin", 48);

    protected override Node Layout()
    {
        (Label name, Label level) = (Theme.Heading(), Theme.Strong());
        var icon = new AsyncImage();
        var flag = new Image { CornerRadius = 8 };
        Desc = new PlayerNormalDesc(name, icon, level, flag, isSelf);
        return Frame(
            Theme.Portrait(icon, PortraitSide).Holding(
                Theme.LevelStar(level, 104).Pinned(Anchor.BottomLeft, 0, 36),
                flag.Sized(90, 60).Pinned(Anchor.BottomRight, 0, 32)),
            name);
    }
}
