/*
 * Shows a chalk's bare id on a card of shop size.
 */
namespace Kolvarine.Game.Rewards;

// TODO
public sealed class ChalkBuyCard(int chalkId) : View
{
    protected override Node Layout() => Theme.Card(Theme.Strong($"{chalkId}")).Sized(ShopCard.CardWidth, ShopCard.CardHeight);
}
