/*
 * Lays out the waiting dialog around the countdown label, which UpdateTime fills.
 */
namespace Kolvarine.Game.Screens;

partial class LeagueInSettlePop
{
    /// <summary>
    /// The clock atlas set in Layout supplies the picture for the sprite tag that UpdateTime writes
    /// before the time.
    /// </summary>
    Label time = null!;

    public LeagueInSettlePop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Counting the winnings", onClose: CloseWithClick,
    [
        Theme.Showcase(280, Palette.Gold.Top, Theme.Picture("UI/trophy", 200)),
        Theme.Body("This week's league is closing. The results will be ready in"),
        Theme.Pill(time = Theme.Gold(size: 44).WithAtlas("UI/clock").Sized(340, 60)),
        Theme.Button("OK", ButtonKind.Primary, CloseWithClick),
    ]);
}
