namespace Kolvarine.Game.Match;

/// <summary>A speech bubble whose tail points at something. It is placed, and grows, from the tail's tip.</summary>
public class TipBubble : Element
{
    const float PopSeconds = 0.2f;
    const float StaySeconds = 6;
    const float TailLength = 32;

    /// <param name="tail">The point of the bubble's edge where the tail's tip lies.</param>
    public TipBubble(string text, Anchor tail)
    {
        (Pivot, IgnoresPointer) = (tail.Middle, true);
        float turn = tail.Middle switch { { Y: 0 } => 0, { Y: 1 } => 180, { X: 0 } => -90, _ => 90 };
        Insets tailRoom = tail.Middle.Y is 0 or 1 ? (0, TailLength) : (TailLength, 0);
        Frame = Add(Theme.Layer(
            new Panel(PanelStyles.Notice with { Radius = 32 }).Filling(tailRoom),
            Theme.Picture("UI/bubble_tail", 56, 36).Pinned(tail).Pivoted(0.5f, 0).Rotated(turn)));
        Add(Theme.Stack(Theme.Text(text, 34)).Padded((36, 22)).Spaced(tailRoom));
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
