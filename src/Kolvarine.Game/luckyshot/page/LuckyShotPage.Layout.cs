namespace Kolvarine.Game.LuckyShot;

partial class LuckyShotPage
{
    const float EndTextY = 300;
    const float CoverEmblemY = 300;
    const float CoverTitleY = -260;

    readonly LuckyGoldenConfirm goldenConfirm = new();

    Element sceneLoadingBgImg = null!;
    Element endTextPanel = null!;
    Label endText = null!;
    Element backBtnGo = null!;

    protected override Node Layout() => Theme.Layer(
        endTextPanel = Theme.Toast(endText = Theme.Title()).At(0, EndTextY).Hidden(),
        goldenConfirm,
        backBtnGo = Theme.Layer(new LuckyShotGoldenBackButton()).Hidden(),
        sceneLoadingBgImg = Cover().Hidden());

    /// <summary>Blocks every tap while a scene changes, so that a second tap cannot enter again. The scene change
    /// shows its own spinner in the middle, so the emblem stands above it and the title below.</summary>
    static Element Cover() => Theme.Layer(
        Theme.Backdrop(),
        Theme.Showcase(320, Palette.Gold.Top, Theme.Picture("LuckyShot/icon_golden", 260)).At(0, CoverEmblemY),
        Theme.Hero("Lucky Shot").At(0, CoverTitleY)).Blocking();
}
