/*
 * Builds the rings dialog around a three-column grid that starts empty; Init fills it through
 * NewCard, which wraps each card in a well.
 */
namespace Kolvarine.Game.Screens;

partial class RingsCollectPop
{
    readonly Grid shelf = Theme.Grid(3);

    /// <summary>
    /// The profile's rings button opens a pop by this same string, so change both together.
    /// </summary>
    public RingsCollectPop() => this.Named("RingsPopup").With(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog("Rings", onClose: CloseWithClick,
    [
        Theme.Scroll(shelf).Sized(1060, 604),
        Theme.Quiet("Win matches in a tier to earn its rings."),
    ]);

    RingCard NewCard()
    {
        var card = new RingCard(ringSide: 190, width: 280);
        shelf.Add(Theme.Well(card).Sized(336, 290));
        return card;
    }
}
