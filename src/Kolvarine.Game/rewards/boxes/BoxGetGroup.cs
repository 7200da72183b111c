/*
 * Fills a card for the coins and one for each piece, places them in centred rows and deals them
 * out from a routine. Piece cards move between spare and inUse and stay in the container
 * throughout, while the coin card is permanent and belongs to neither. Show and Hide both begin by
 * returning the cards, which also stops a deal under way, so its callback does not run.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The summary of a box: a card for everything that it held, dealt one after another.</summary>
public sealed class BoxGetGroup : View
{
    const float FadeSeconds = 0.15f;
    const float FirstCardDelay = 0.2f;
    const float CardInterval = 0.06f;
    const float TitleTop = 24;
    const float CardsTop = 180;

    /// <summary>
    /// Cards are 270 wide, which leaves 40 between neighbours at full scale.
    /// </summary>
    static readonly Vector2 default_cell_size = new(310, 384);

    readonly BoxGetCard coin_card = NewCard();
    readonly Queue<BoxGetCard> spare = [];
    readonly List<BoxGetCard> inUse = [];
    Element title = null!;
    Element container = null!;
    Element hint = null!;

    public BoxGetGroup() => (Anchor, Active) = (Anchor.Fill, false);

    /// <summary>The scale of the cards, how many go in a row and the room above the title, for a number of cards.</summary>
    public static (float Scale, int PerRow, float TitleHeight) ArrangementFor(int cards) => cards switch
    {
        <= 3 => (1, 3, 150),
        <= 6 => (1, 3, 50),
        <= 10 => (0.75f, 5, 75),
        _ => (0.75f, 5, 0),
    };

    /// <summary>
    /// Makes cards ahead of time, so that Show need not. If it runs out, Show makes more, and these
    /// join the spare ones later.
    /// </summary>
    public void Prewarm(int count)
    {
        for (int i = 0; i < count; i++)
            spare.Enqueue(container.Add(NewCard()));
    }

    /// <param name="callback">Runs when the last card has been dealt.</param>
    public void Show(int coins, List<CueSkinData> pieces, CueSkinData? adPiece, bool coinsLast, Action? callback)
    {
        // The fade of an earlier Hide would otherwise finish by switching this summary off.
        this.KillTweens();
        this.Faded(0).FadeTo(1, FadeSeconds);
        (Active, hint.Active) = (true, false);
        ReturnCards();
        coin_card.SetCoins(coins);
        foreach (CueSkinData cue in adPiece is null ? pieces : pieces.Append(adPiece))
        {
            inUse.Add(spare.TryDequeue(out BoxGetCard? card) ? card : container.Add(NewCard()));
            inUse[^1].SetPieces(cue, 1);
        }

        BoxGetCard[] cards = coinsLast ? [.. inUse, coin_card] : [coin_card, .. inUse];
        // Comes after the cards are filled, because it hides each one, and filling makes a card's
        // face fully visible again.
        Arrange(cards);
        StartRoutine(Deal(cards, callback));
        SoundPlayer.PlayUISfx("boxReward_youGot");
    }

    public void Hide(Action? callback)
    {
        ReturnCards();
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            Active = false;
            callback?.Invoke();
        });
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Rays(1700, Palette.Gold.Top.WithAlpha(0.22f)),
        Theme.Glow(1600, Palette.Secondary.Top.WithAlpha(0.3f)),
        title = Theme.Ribbon(Theme.Title("You got"), 760).At(Anchor.Top),
        container = Theme.Stack(coin_card).Sized(0).At(Anchor.Top),
        hint = Theme.Strong("Tap to continue").At(Anchor.BottomRight, -56, 44).Pulsing());

    static BoxGetCard NewCard() => new BoxGetCard(270).Hidden();

    void ReturnCards()
    {
        StopAllRoutines();
        coin_card.Hide();
        inUse.ForEach(card => card.Hide());
        inUse.ForEach(spare.Enqueue);
        inUse.Clear();
    }

    /// <summary>
    /// Each row is centred on its own number of cards. Four cards go three to a row: the first row
    /// lies at x -310, 0 and 310 with y -192, and the fourth card at x 0, y -576.
    /// </summary>
    void Arrange(BoxGetCard[] cards)
    {
        (float scale, int perRow, float titleHeight) = ArrangementFor(cards.Length);
        (title.Y, container.Y) = (-TitleTop - titleHeight, -CardsTop - titleHeight);
        foreach ((int row, BoxGetCard[] line) in cards.Chunk(perRow).Index())
        {
            foreach ((int column, BoxGetCard card) in line.Index())
            {
                card.Hide();
                card.Scaled(scale).Position = default_cell_size * scale * new Vector2(column - (line.Length - 1) / 2f, -(row + 0.5f));
            }
        }
    }

    /// <summary>
    /// Four cards start landing at about 0.2, 0.26, 0.32 and 0.38 s. The hint and callback come at
    /// about 0.44 s, while the last card, which takes 0.21 s, is still settling.
    /// </summary>
    IEnumerator Deal(BoxGetCard[] cards, Action? callback)
    {
        yield return Wait.Seconds(FirstCardDelay);
        foreach (BoxGetCard card in cards)
        {
            card.Show();
            yield return Wait.Seconds(CardInterval);
        }

        hint.Active = true;
        callback?.Invoke();
    }
}
