/*
 * Draws a pip as a dark well with a coloured panel on top, and switches state by changing that
 * panel's style and alpha. Show records the state; the blink itself is started by OnEnable and
 * stopped by OnDisable, so no tween runs on a disabled pip.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>One pip of a cue's stat: faded, lit, or blinking for what an upgrade would add.</summary>
public sealed class BlinkIdleImage : Panel
{
    public const int Faded = 0;
    public const int Lit = 1;
    public const int Blinking = 2;

    const float BlinkSeconds = 0.7f;
    const float FaintestBlink = 0.2f;

    static readonly PanelStyle normal_color = PanelStyles.Pip(Palette.Gold);
    static readonly PanelStyle blink_color = PanelStyles.Pip(Palette.Primary);

    readonly Panel image;
    /// <summary>
    /// Starts at -1, which matches no state, so the first Show takes effect.
    /// </summary>
    int current_type = -1;

    public BlinkIdleImage() : base(PanelStyles.Pip(Palette.Well)) => image = Add(new Panel(blink_color).Filling().Faded(0));

    public void Show(int type)
    {
        // Repeating the same state must not restart a blink that is under way.
        if (type == current_type)
            return;

        current_type = type;
        image.KillTweens();
        image.Style = type == Lit ? normal_color : blink_color;
        image.Alpha = type == Faded ? 0 : 1;
        // A pip that is not live yet starts its blink later, when OnEnable runs.
        if (IsLive)
            OnEnable();
    }

    protected override void OnEnable()
    {
        // Goes from 0.2 to full in 0.7 seconds and back again, so a whole blink takes 1.4 seconds.
        if (current_type == Blinking)
            image.Faded(FaintestBlink).FadeTo(1, BlinkSeconds).Looped(type: LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        image.KillTweens();
        if (current_type == Blinking)
            image.Alpha = 1;
    }
}
