namespace Kolvarine.Game.Match;

/// <summary>A speech bubble whose tail points at something. It is placed, and grows, from the tail's side.</summary>
public class TipBubble : Element
{
    const float PopSeconds = 0.2f;
    const float StaySeconds = 6;
    const float WidestText = 460;
    const float TailSide = 44;

    /// <param name="tail">A point on the bubble's edge.</param>
    public TipBubble(string text, Anchor tail)
    {
        (Pivot, IgnoresPointer) = (tail.Middle, true);
        float turn = tail.Middle switch { { Y: 0 } => 0, { Y: 1 } => 180, { X: 0 } => -90, _ => 90 };
        Frame = Add(new Panel(PanelStyles.Bubble).Filling().Floating().Holding(
            Theme.Picture("Match/Controls/bubble_tail", TailSide).Pinned(tail).Rotated(turn)));
        Add(new Label(text, TextStyles.Bubble) { Wraps = true, MaxWidth = WidestText }.Spaced((28, 20)));
    }

    /// <summary>The bubble without its text, so that it can be mirrored.</summary>
    public Element Frame { get; }

    /// <summary>Pops in, stays for a while and shrinks away.</summary>
    public void PopUp(float delay, Action gone)
    {
        this.KillTweens();
        Scale = 0;
        this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay)
            .OnComplete(() => this.ScaleTo(0, PopSeconds).Delayed(StaySeconds).OnComplete(gone));
    }

    public void Shrink(Action gone)
    {
        this.KillTweens();
        this.ScaleTo(0, PopSeconds).OnComplete(gone);
    }
}
