namespace Kolvarine.Game.Rewards;

/// <summary>The page of a box's coins: the amount on a card, and the balance counting up beside it.</summary>
public sealed class BoxCoinCard : View
{
    /// <summary>How long a card takes to come to rest, after which its numbers start to count.</summary>
    public const float SettleSeconds = 1.3333334f;

    const float CountSeconds = 0.2f;

    readonly BoxGetCard card = new(CardReveal.CardWidth);
    readonly FormatNumber total = new(0);
    readonly Animator animator;
    CardReveal reveal = null!;
    Label total_text = null!;
    Label add_text = null!;
    Element balance = null!;
    ParticleEmitter fountain = null!;

    public BoxCoinCard()
    {
        Active = false;
        reveal.SetColor(GradeLight.Plain);
        Clip show = reveal.Arrives(new Clip("normal_show")).Call(0.1f, fountain.Play).Punch(balance, SettleSeconds, swell: 1.08f);
        animator = Attach(new Animator(show));
    }

    /// <param name="current">The balance before the box.</param>
    public void Show(int current, int add)
    {
        card.SetCoins(add);
        add_text.Text = $"+{FormatNumber.Text(add)}";
        Active = true;
        animator.Play("normal_show");
        StopAllRoutines();
        StartRoutine(CountUp(current, add));
        SoundPlayer.PlayUISfx("boxOpen_animation");
    }

    /// <summary>Sets the card's pictures while it is not shown, so that they can be asked for ahead.</summary>
    public void Foresee(int add) => card.SetCoins(add);

    public void Hide() => Active = false;

    protected override Node Layout() => Theme.Stack(
        fountain = Theme.Fountain("UI/coin").At(0, -290),
        reveal = new CardReveal(card, Theme.Column(20,
            Theme.Column(0, Theme.Heading("In this box"), add_text = Theme.Hero()),
            balance = Theme.Fact("UI/coin", "Your coins", total_text = Theme.Gold()).Wide(520))));

    IEnumerator CountUp(int current, int add)
    {
        total.Change(current);
        total_text.Text = FormatNumber.Text(current);
        yield return Wait.Seconds(SettleSeconds);
        Log.Info($"start coin anim");
        for (float elapsed = 0; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            if (total.Change(current + MathF.Truncate(elapsed * add / CountSeconds)))
                total_text.Text = total.current;

            yield return null;
        }

        total_text.Text = FormatNumber.Text((long)current + add);
    }
}
