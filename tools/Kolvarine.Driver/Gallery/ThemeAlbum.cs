/*
 * Shows the theme's building blocks on one sample page, and a system alert. Sampler composes the
 * page from Theme's factories, with Tabs and Progress supplying the parts that need state set
 * after creation, and Display puts it into the scene. The controls are for looking at only, so
 * their callbacks do nothing.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The theme's parts side by side, and the system's sheets.</summary>
sealed class ThemeAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        new("Theme", game => Display(game, Sampler())),
        new("Alert", game =>
        {
            // Goes through the host's dialogs rather than the scene, so Display is not used here.
            Host.Dialogs.Alert("Purchase Failed", "Purchase has been cancelled");
            game.Wait(0.5f);
        }),
    ];

    static void Display(HeadlessGame game, Element element)
    {
        // Set before the page joins the scene, so that it has the overlay order from its first
        // frame there.
        element.SortOrder = CanvasOrder.Overlays;
        SceneManager.Scene.Add(element);
        game.Wait(1);
    }

    /// <summary>
    /// The button grid is filled from the ButtonKind enum, three to a row, so a new kind appears
    /// here without a change to this page.
    /// </summary>
    static Page Sampler() => Theme.Page("Theme", Nothing, [Theme.Pill(Theme.Strong("<sprite index=0> 12,450")), Tabs()],
    [
        Theme.Row(64,
            Theme.Column(
                Theme.Ribbon(Theme.Title("Level Up!"), 700),
                Theme.Row(
                    Theme.Tile("UI/gift", "Free", Nothing, Theme.Badge("2")),
                    Theme.Portrait(new Image("UI/ball8"), 120),
                    Theme.LevelStar(Theme.Strong("17"), 96),
                    Theme.Card(Palette.Rare, Theme.Picture("UI/crown", 96), Theme.Tag("NEW", Palette.Danger).Pinned(Anchor.Top))),
                Theme.Hero("You Win!"),
                Theme.Row(Theme.Gold("Prize:200"), Theme.Outlined("Outlined"), Theme.Small("Small"), Theme.Quiet("Quiet")),
                Theme.Grid(3, [.. Enum.GetValues<ButtonKind>().Select(kind => Theme.Button($"{kind}", kind).Compact())])),
            Theme.Dialog("Harbour Hall Victory Box", Nothing,
            [
                Theme.Row(48,
                    Theme.Showcase(340, Palette.Gold.Top, Theme.Picture("UI/trophy", 240)),
                    Theme.Column(
                        Theme.Fact("UI/coin", "Coins", Theme.Heading("120 - 180")).Wide(480),
                        Theme.Fact("UI/cue_piece", "Cue pieces", Theme.Heading("x2")).Wide(480),
                        Progress())),
                Theme.Body("Running text breaks into lines where it must, and may hold <color=#F4CB42>colour</color> and coins<sprite index=0>."),
                Theme.Row(
                    Theme.Button("Speed up 1h", ButtonKind.Secondary).WithIcon("UI/video"),
                    Theme.Button("Open now 3<sprite index=1>", ButtonKind.Primary)),
            ])),
    ]);

    static Element Tabs()
    {
        TabButton[] tabs = [Theme.Tab("Chosen", Nothing), Theme.Tab("Other", Nothing)];
        // Hides the second tab's highlight by hand, leaving the first to look chosen; no tab is
        // ever pressed here to do it.
        tabs[1].Highlight.Alpha = 0;
        return Theme.TabStrip(tabs);
    }

    static ProgressBar Progress()
    {
        ProgressBar bar = Theme.Bar(Palette.Gold, 480);
        // The fill and the label are separate values that must be kept in step: 3/5 is 0.6.
        bar.Set(0.6f, "3/5");
        return bar;
    }

    static void Nothing()
    {
    }
}
