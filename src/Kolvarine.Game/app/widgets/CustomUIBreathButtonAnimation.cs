/*
 * Drives the scale of scaleTrans from pointer events and an optional endless breathing loop. Each
 * tween starts in ScaleTo, which first kills the running one, so a press, a release and a breath
 * never pull at the scale together. A release, or the pointer leaving, returns the button to
 * normalScale, and breathing then resumes if isBreathStatus is set.
 */
namespace Kolvarine.Game.App;

/// <summary>Shrinks a button while it is pressed and, if asked, lets it breathe in between. It runs on game time.</summary>
public sealed class CustomUIBreathButtonAnimation(Element? scaleTrans, bool isBreathStatus = true) : Component, IPressHandler, IHoverHandler
{
    const float BreathedInScale = 1.1f;
    const float LeadInShare = 0.375f;

    bool isDownStatus;

    public float duration { get; init; } = 0.15f;

    public float normalScale { get; init; } = 1;

    public float downScale { get; init; } = 0.9f;

    /// <summary>Puts the scale back to normal whenever the button is shown.</summary>
    public bool enableFixScale { get; init; } = true;

    public float breathDelay { get; init; }

    public float breathDuration { get; init; } = 0.4f;

    public void SetBreath(bool status)
    {
        if (status == isBreathStatus)
            return;

        isBreathStatus = status;
        // While the component is not live only the flag is stored; OnEnable reads it and starts
        // the breathing.
        if (!IsLive)
            return;

        if (status)
            Breathe();
        else
            ScaleTo(1, duration / 2);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isDownStatus || !Element.Interactable)
            return;

        isDownStatus = true;
        ScaleTo(downScale, duration).Eased(Ease.OutCirc);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerEnter()
    {
    }

    public void OnPointerExit() => Release();

    /// <summary>
    /// Can only turn the component off: OnEnable and ScaleTo use scaleTrans without a null check.
    /// </summary>
    protected override void Awake() => Enabled &= scaleTrans is not null;

    protected override void OnEnable()
    {
        isDownStatus = false;
        if (!isBreathStatus && !enableFixScale)
            return;

        scaleTrans!.KillTweens(Tweened.Transform);
        scaleTrans!.Scale = normalScale;
        if (isBreathStatus)
            Breathe().Delayed(breathDelay);
    }

    void Release()
    {
        // The pointer can leave without a press, or after the release; going on would interrupt
        // the breathing.
        if (!isDownStatus)
            return;

        isDownStatus = false;
        ScaleTo(normalScale, duration).OnComplete(isBreathStatus ? () => Breathe() : null);
    }

    /// <summary>
    /// With the defaults the lead-in to 0.9 takes 0.4 * 0.375 = 0.15 s, then the scale swings
    /// between 0.9 and 1.1, 0.4 s each way. The tween returned is the lead-in, so a delay put on it
    /// holds back the whole loop.
    /// </summary>
    Tween Breathe() => ScaleTo(downScale, breathDuration * LeadInShare)
        .OnComplete(() => ScaleTo(BreathedInScale, breathDuration).Looped(type: LoopType.Yoyo));

    Tween ScaleTo(float scale, float seconds)
    {
        scaleTrans!.KillTweens(Tweened.Transform);
        return scaleTrans!.ScaleTo(scale, seconds);
    }
}
