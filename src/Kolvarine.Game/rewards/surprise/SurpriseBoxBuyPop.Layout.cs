/*
 * Builds the surprise box purchase dialog: the box picture beside its facts, and below them the
 * buttons for one and ten boxes. Texts that depend on the box start empty, and ShowBox and
 * ShowDrawsLeft fill them through the fields assigned in Layout, so Layout has to run before Show.
 */
namespace Kolvarine.Game.Rewards;

partial class SurpriseBoxBuyPop
{
    const float FactWidth = 540;

    readonly GradeLabel grades_text = new(40);
    Dialog dialog = null!;
    Image box_icon = null!;
    Label coin_text = null!;
    Label need_text = null!;
    TextButton one_btn = null!;
    TextButton ten_btn = null!;

    public SurpriseBoxBuyPop() => Attach(new NormalPopAnimation());

    /// <summary>
    /// need_text takes the Sources atlas because ShowDrawsLeft writes sprite index 7, which is the
    /// SSS badge there; in Badges the same index is VIP.
    /// </summary>
    protected override Node Layout() => dialog = Theme.Dialog("", OnBackBtnClick,
    [
        Theme.Row(48,
            Theme.Showcase(440, Palette.Rare.Top, box_icon = Theme.Picture(null, 380).Pulsing(1.04f)),
            Theme.Column(20,
                Theme.Fact("UI/coin", "Coins", coin_text = Theme.Heading()).Wide(FactWidth),
                Theme.Fact("UI/cue_piece", "One cue piece", grades_text).Wide(FactWidth),
                Theme.Toast(need_text = Theme.Heading().WithAtlas(GradeAtlas.Sources)).Padded((Theme.Gap, 20)).Wide(FactWidth))),
        Theme.Row(48,
            Theme.Column(8, Theme.Strong("1 box"), one_btn = Theme.Button("", ButtonKind.Secondary, OnBuyBtnClick).Named("Buy one")),
            Theme.Column(8, Theme.Strong("10 boxes"), ten_btn = Theme.Button("", ButtonKind.Primary, OnTenBuyBtnClick).Named("Buy ten"))),
    ]).Accented(Palette.Rare);
}
