/*
 * Builds the chalk button and, floating over it, the info card, glow, title ribbon and flying
 * chalk. The four parts start hidden and let the pointer through; the rest of the class activates,
 * moves and scales them. Layout also fills showTrans, idleBg and textImage, which are null until
 * it has run.
 */
namespace Kolvarine.Game.Match;

partial class ChalkHeadButton
{
    const float Side = 72;

    /// <summary>The share of the info card that lies outward of the button.</summary>
    const float InfoOverhang = 0.14f;

    /// <summary>
    /// The first picture is the button's face and the second belongs to the info card; init gives
    /// both the same sprite.
    /// </summary>
    readonly Image[] icons = [Theme.Picture(null, 80), Theme.Picture(null, 96)];
    readonly Element[] tips = ChalkTip.All();
    readonly Label nameText = Theme.Strong();
    readonly Label aimText = Theme.Gold(size: 32);
    readonly Label powerText = Theme.Gold(size: 32);
    readonly ChalkIconIdle iconIdle = new();
    Element showTrans = null!;
    Element idleBg = null!;
    Element textImage = null!;

    protected override Node Layout() => Theme.Stack(
        Theme.Tappable("chalk", OnBtnClick, icons[0].Floating()).Sized(Side),
        showTrans = Above(Info().At(Anchor.Bottom, 0, -Theme.Gap)),
        idleBg = Above(Theme.Stack(Theme.Glow(1100, Palette.DeepScrim), Theme.Showcase(440, Palette.Secondary.Top))),
        textImage = Above(Theme.Ribbon(Theme.Title("Chalk up!"), 480)),
        Above(iconIdle));

    /// <summary>Lifts a hidden part over the rest of the HUD.</summary>
    static Element Above(Element part)
    {
        (part.SortOrder, part.IgnoresPointer) = (CanvasOrder.Hud + 1, true);
        return part.Floating().Hidden();
    }

    Panel Info() => Theme.Panel(Theme.LeftColumn(10,
    [
        Theme.Row(16,
            icons[1],
            Theme.LeftColumn(4, nameText, Theme.Row(10, Theme.Quiet("Aim"), aimText.Spaced((0, 0, 14, 0)), Theme.Quiet("Power"), powerText))),
        .. tips,
    ]));
}
