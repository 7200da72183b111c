/*
 * Supplies only the two movements; the base class blocks input, plays the sound and runs the
 * callback when the returned tween completes.
 */
namespace Kolvarine.Game.App;

/// <summary>The panel slides up from below the screen. The usual animation of a page.</summary>
public sealed class BottomShowPopAnimation : SwooshPopAnimation
{
    const float ShowSeconds = 0.2f;
    const float DismissSeconds = 0.18f;
    const float FaintAlpha = 0.4f;

    /// <summary>
    /// Computed at each use, so a canvas 1920 high gives y = -2020, 100 past its height.
    /// </summary>
    static Vector2 Below => new(0, -(Screen.CanvasSize.Y + 100));

    protected override Tween Enter(Element group, Element wrap)
    {
        group.Faded(FaintAlpha).FadeTo(1, ShowSeconds);
        wrap.Position = Below;
        return wrap.MoveTo(Vector2.Zero, ShowSeconds);
    }

    protected override Tween Leave(Element group, Element wrap)
    {
        group.FadeTo(FaintAlpha, DismissSeconds);
        return wrap.MoveTo(Below, DismissSeconds).Eased(Ease.InQuad);
    }
}
