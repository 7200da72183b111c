/*
 * Covers the table while it is active and plays a short note at the point of a tap. Show and Hide
 * switch the whole view, while animTrans marks a note in progress, so that OnClick ignores further
 * taps until ShowFeedback has ended.
 */
namespace Kolvarine.Game.Match;

/// <summary>Lies over the table during the opponent's turn and answers a tap by saying so.</summary>
public sealed class PlayerTwoButton : View, IPressHandler
{
    const string ClipName = "opponentsturn";

    Element animTrans = null!;
    Animator animator = null!;

    public PlayerTwoButton() => (Anchor, Active) = (Anchor.Fill, false);

    /// <summary>
    /// Clears the note as well, since one left active would block the taps of this turn.
    /// </summary>
    public void Show() => (animTrans.Active, Active) = (false, true);

    public void Hide() => Active = false;

    public void OnClick(PointerEvent pointer)
    {
        if (!animTrans.Active)
            StartRoutine(ShowFeedback(pointer.Position));
    }

    protected override Node Layout()
    {
        Panel note = Theme.Pill(Theme.Row(12, Theme.Icon("clock", 34), Theme.Text("Opponent's turn", 28)));
        animator = new Animator(new Clip(ClipName)
            .Scale(note, (0, 0.4f), (0.2f, 1, Ease.OutBack))
            .Y(note, (0, 10), (1.1f, 64))
            .Alpha(note, (0, 0), (0.1f, 1), (0.85f, 1), (1.1f, 0)));
        return animTrans = Theme.Stack(note).With(animator).Hidden();
    }

    IEnumerator ShowFeedback(Vector2 point)
    {
        (animTrans.CanvasPosition, animTrans.Active) = (point, true);
        animator.Play(ClipName);
        // Waits slightly past the clip's end, 1.111 s for 1.1 s, so that the fade is not cut off.
        yield return Wait.Seconds(animator[ClipName].Length * 1.01f);
        animTrans.Active = false;
    }
}
