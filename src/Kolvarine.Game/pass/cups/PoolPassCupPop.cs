/*
 * Shows the player's cups in a row that scrolls sideways, or a hint when there are none. Layout
 * builds the empty dialog, and beforeShow refills the row at each opening: it returns the old
 * cards to the pool, requests one for each season and sizes the scroll content to their number.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Every cup that the player has won, first won first.</summary>
public sealed class PoolPassCupPop : UIPopBase
{
    const float CardPitch = 340;
    const float CardGap = 20;
    const float ListMargin = 10;

    readonly ComponentPool<PoolPassCupCard> idleCards;
    readonly List<PoolPassCupCard> shownCards = [];

    ScrollView scroll = null!;
    Row shelf = null!;
    Label cup_num = null!;
    Element emptyHint = null!;

    public PoolPassCupPop()
    {
        // The pool takes the shelf's value here, so Layout must have set it before this body runs.
        idleCards = new(() => new PoolPassCupCard(CardPitch - CardGap, 440), shelf);
        Attach(new NormalPopAnimation());
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        shownCards.ForEach(idleCards.Return);
        shownCards.Clear();
        foreach (PoolPassSavedInfo season in PoolPassCupCard.OwnedCups())
        {
            PoolPassCupCard card = idleCards.Request();
            // A reused card may sit anywhere in the row; bringing each to the front in turn keeps
            // them in season order.
            card.BringToFront();
            card.SetData(season);
            shownCards.Add(card);
        }

        // Each pitch holds a card of 320 and a gap of 20, so five cards give 5 * 340 + 10 = 1710.
        scroll.Content.Width = shownCards.Count * CardPitch + ListMargin;
        scroll.ScrollToStart();
        cup_num.Text = $"Cups: {shownCards.Count}";
        emptyHint.Active = shownCards.Count == 0;
    }

    protected override Node Layout() => Theme.Dialog("Season cups", CloseWithClick,
    [
        Theme.Well(
            scroll = Theme.Scroll(Theme.Stack(shelf = Theme.Row(CardGap)), horizontal: true).Filling(),
            emptyHint = Theme.Column(
                Theme.Picture("SpriteDefault/cup", 300).Tinted(Palette.Dimmed),
                Theme.Quiet($"Finish a {PassTheme.Name} season at the top rank to win its cup."))).Padded(10).Sized(4 * CardPitch + 30, 490),
        Theme.Pill(Theme.Row(12, Theme.Picture("UI/trophy", 52), cup_num = Theme.Heading())),
    ]);
}
