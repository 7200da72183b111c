/*
 * Builds the page around the card table, with coin and cash heads, and attaches its show
 * animation.
 */
namespace Kolvarine.Game.Rewards;

partial class CueSkinPop
{
    readonly CueSkinCardTableViewImplementation table_implementation = new();

    public CueSkinPop() => Attach(new BottomShowPopAnimation());

    protected override Node Layout() => Theme.Page("Cues", OnBackBtnClick, [new HeadCoin(), new HeadCash()], [table_implementation.Filling()]);
}
