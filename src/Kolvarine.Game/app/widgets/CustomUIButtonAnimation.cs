/*
 * Scales scaleTrans to downScale on a press and back to normalScale when the pointer is released
 * or leaves. isDownStatus pairs the two, so a repeated press or a leave without a press does
 * nothing. Both go through ScaleTo, which kills the running transform tween before it starts
 * another.
 */
namespace Kolvarine.Game.App;

/// <summary>Makes a part of a button dip while the button is held. It runs on real time, so it works in a stopped game.</summary>
public class CustomUIButtonAnimation(Element? scaleTrans) : Component, IPressHandler, IHoverHandler
{
    public float duration = 0.15f;
    public float normalScale = 1;
    public float downScale = 0.92f;
    public bool enableFixScale = true;

    bool isDownStatus;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isDownStatus)
            return;

        isDownStatus = true;
        ScaleTo(downScale).Eased(Ease.OutCirc);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerEnter()
    {
    }

    public void OnPointerExit() => Release();

    protected override void Awake() => Enabled &= scaleTrans is not null;

    protected override void OnEnable()
    {
        // A press cut short by hiding may never see its release; a flag left set would make
        // OnPointerDown ignore the next press.
        isDownStatus = false;
        if (!enableFixScale || scaleTrans is null)
            return;

        scaleTrans.KillTweens(Tweened.Transform);
        scaleTrans.Scale = normalScale;
    }

    void Release()
    {
        if (!isDownStatus)
            return;

        isDownStatus = false;
        ScaleTo(normalScale);
    }

    Tween ScaleTo(float scale)
    {
        scaleTrans!.KillTweens(Tweened.Transform);
        return scaleTrans!.ScaleTo(scale, duration).InRealTime();
    }
}
