/*
 * Lays out a fan of three piece cards beside the cue's name, grade and stats. Parts that repeat
 * the same cue data are gathered in lists while the tree is built, so that Fill can set them in
 * one pass without knowing where they sit.
 */
namespace Kolvarine.Game.Store;

partial class SSSIapBuyPop
{
    /// <summary>
    /// Indexed by step: 0 is the offer, 1 the last call.
    /// </summary>
    static readonly (string Title, string Pitch)[] steps =
    [
        ("A Legendary Find!", $"Top-grade pieces are rare. Get {Pieces} more of this cue right now."),
        ("Last Chance!", "Are you sure? This offer ends when you leave."),
    ];

    readonly List<AsyncImage> cuePictures = [];
    readonly List<Label> cueNames = [];
    readonly List<Image> cardBacks = [];
    readonly GradeLabel grade = new(44);
    readonly CueSkinParamGroup stats = new(pipWidth: 44);
    readonly IapPriceFreshTool price = new(44);
    Dialog dialog = null!;
    Label pitch = null!;
    TextButton noThanks = null!;

    public SSSIapBuyPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => dialog = Theme.Dialog("", OnBackBtnClick,
    [
        Theme.Row(48,
            Theme.Showcase(420, Palette.Gold.Top,
                PieceCard().At(-150, -16).Rotated(12),
                PieceCard().At(150, -16).Rotated(-12),
                PieceCard().At(0, 12),
                Theme.Hero($"x{Pieces}").Pinned(Anchor.Bottom, 0, 24)).Wide(600),
            Theme.Well(Theme.Column(
                Theme.Row(16, grade, Listed(cueNames, Theme.Heading().AtMost(440))),
                Listed(cuePictures, new AsyncImage().Sized(600, 48)),
                stats)).Padded(32)),
        pitch = Theme.Strong(),
        Theme.Row(
            noThanks = Theme.Button("No thanks", ButtonKind.Quiet, OnBackBtnClick),
            Theme.BuyButton(price, OnIapButtonClick)),
    ]).Accented(Palette.Amber);

    /// <summary>
    /// Returns the part with its own type, so it can be registered in the middle of a layout
    /// expression.
    /// </summary>
    static T Listed<T>(List<T> list, T part)
    {
        list.Add(part);
        return part;
    }

    /// <summary>
    /// Three calls give three card backs; with the side panel's one picture and one name, the other
    /// two lists hold four each.
    /// </summary>
    Image PieceCard() => Listed(cardBacks, Theme.Picture(null, 240, 320)).Holding(
        Listed(cuePictures, new AsyncImage { Fit = ImageFit.Stretch }.Sized(290, 22).At(0, 22).Rotated(52)),
        Listed(cueNames, Theme.Outlined(size: 24).Wide(200).At(Anchor.Bottom, 0, 44)));
}
