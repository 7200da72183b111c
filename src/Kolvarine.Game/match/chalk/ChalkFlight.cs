namespace Kolvarine.Game.Match;

/// <summary>How a chalk is shown off: it grows in the middle of the screen, then flies to its button.</summary>
static class ChalkFlight
{
    public const float Delay = 0.2f;
    public const float Seconds = 0.25f;

    const float Rise = 100;
    const float ShownScale = 1.5f;
    const float HoldSeconds = 0.15f;

    /// <summary>Where on the canvas the chalk grows.</summary>
    public static Vector2 Stage => Screen.CanvasSize / 2 + new Vector2(0, Rise);

    public static void Play(Element icon, float growSeconds, float restScale, float flySeconds, Action? landed = null)
    {
        icon.KillTweens();
        (icon.Scale, icon.CanvasPosition) = (0, Stage);
        icon.ScaleTo(ShownScale, growSeconds).Eased(Ease.OutBack).Delayed(Delay).OnComplete(() =>
        {
            icon.ScaleTo(restScale, Seconds).Delayed(HoldSeconds);
            icon.MoveTo(Vector2.Zero, flySeconds).Delayed(HoldSeconds).OnComplete(landed);
        });
    }
}
