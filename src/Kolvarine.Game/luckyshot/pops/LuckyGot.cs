/*
 * Fades the gleam and scales the tick. Init sets either end state at once, killing tweens left
 * from before; DOShow animates from there, so call Init(false) first.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>The gleam and the tick of a won ring.</summary>
public sealed class LuckyGot(Image img, Element dui)
{
    const float TickSeconds = 0.2f;

    public Image img { get; } = img;

    public Element dui { get; } = dui;

    public void Init(bool show)
    {
        img.KillTweens();
        dui.KillTweens();
        img.Alpha = show ? 1 : 0;
        dui.Scale = show ? 1 : 0;
    }

    public void DOShow(Action? callback)
    {
        img.FadeTo(1, TickSeconds);
        dui.ScaleTo(1, TickSeconds).Eased(Ease.OutBack).OnComplete(callback);
    }
}
