namespace Kolvarine.Game.Rewards;

/// <summary>The row of chalk cards in a pop's scroll, with the marker of the chosen one. It grows to one card a chalk.</summary>
public sealed class ChalkCardShelf
{
    /// <summary>A card and the room after it.</summary>
    public const float CardPitch = 420;

    readonly ScrollView scroll;
    readonly Row row;
    readonly Element selectTrans;

    public ChalkCardShelf(ScrollView scroll, Row row, Element selectTrans)
    {
        (this.scroll, this.row, this.selectTrans) = (scroll, row, selectTrans);
        selectTrans.Active = false;
    }

    public List<ChalkInfoCard> Cards { get; } = [];

    public IEnumerable<ChalkInfoCard> ShownCards => Cards.Where(card => card.Active);

    public float ContentWidth => row.Width ?? 0;

    public bool Scrolls => scroll.Horizontal;

    public Align Justify => row.Justify;

    public IReadOnlyList<ChalkInfoCard> Fit(int count)
    {
        while (Cards.Count < count)
            Cards.Add(row.Add(new ChalkInfoCard()));

        return Cards;
    }

    public void SetContentWidth(float width, bool scrolls, Align justify)
    {
        (row.Width, row.Justify, scroll.Horizontal) = (width, justify, scrolls);
        scroll.ScrollToStart();
    }

    /// <summary>Puts the marker on the shown card of this chalk, or hides it.</summary>
    public void Mark(int chalkId)
    {
        ChalkInfoCard? card = ShownCards.FirstOrDefault(card => card.Data?.Id == chalkId);
        selectTrans.Active = card is not null;
        card?.Add(selectTrans);
    }
}
