/*
 * Counts down the pages left on three cards used in turn. CurrentIndex modulo three picks the card
 * that arrives, the one before it moves up and the one before that leaves. Init must come first,
 * as it sets the count and hides the stack until the first NextPage.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A counter of the pages left, as a stack of three cards that are dealt off the top and used again at the back.</summary>
public sealed class BoxPageAnimation : View
{
    const string Arrives = "CardNurmber";
    const string MovesUp = "CardNurmber2";
    const string Leaves = "CardNurmber3";

    readonly PageCard[] cards = [new(), new(), new()];
    int lastIndex;

    public int CurrentIndex { get; private set; }

    public int CurrentPage => CurrentIndex + 1;

    public int MaxPage => lastIndex + 1;

    public void Init(int pageCount)
    {
        (CurrentIndex, lastIndex) = (0, pageCount);
        // Jumping to the end of the leaving clip makes all three cards transparent at once.
        Array.ForEach(cards, card => card.Animator.Play(Leaves, normalizedTime: 1));
        BringIn(MaxPage);
        // A fade still running from earlier use would raise the alpha again after it is set to 0.
        this.KillTweens();
        Alpha = 0;
    }

    public void NextPage()
    {
        // The index must advance before BringIn, which reads it. After Init(3), card 0 holds 4;
        // the first call moves it up and puts 3 on card 1, and the second sends card 0 away and
        // puts 2 on card 2.
        int previous = CurrentIndex++;
        if (previous == 0)
            this.FadeTo(1, 0.1f);
        else
            CardAt(previous - 1).Animator.Play(Leaves);

        CardAt(previous).Animator.Play(MovesUp);
        BringIn(lastIndex - previous);
    }

    protected override Node Layout() => Theme.Stack(cards);

    PageCard CardAt(int index) => cards[index % cards.Length];

    void BringIn(int pagesLeft)
    {
        PageCard card = CardAt(CurrentIndex);
        card.Animator.Play(Arrives);
        // The arriving card lies under the one that is moving up.
        card.SendToBack();
        card.Number.Text = $"{pagesLeft}";
    }

    sealed class PageCard : Image
    {
        public PageCard() : base("Reward/card_back")
        {
            Size = new Vector2(96, 128);
            Number = Add(Theme.Outlined(size: 48));
            Animator = Attach(new Animator(
                new Clip(Arrives).Alpha(this, (0, 0), (0.2f, 1)).Y(this, (0, 0)).Rotation(this, (0, 0), (0.2f, -12)),
                new Clip(MovesUp).Alpha(this, (0, 1)).Rotation(this, (0, -12), (0.2f, 0)),
                new Clip(Leaves).Alpha(this, (0, 1), (0.25f, 0)).Y(this, (0, 0), (0.25f, 90))));
        }

        public Label Number { get; }

        public Animator Animator { get; }
    }
}
