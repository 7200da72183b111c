/*
 * Runs a window's change in a fixed order: the window's own hook, the caller's action, the
 * animation if there is one, then the closing hook and action. A dismissed window stops taking
 * input at once but stays active until its animation has ended.
 */
namespace Kolvarine.Game.App;

/// <summary>A full screen of the game; one is current at a time. An <see cref="IWindownAnim"/> component animates the change.</summary>
public abstract class UIWindowBase : ScreenBase
{
    bool _isInit;
    IWindownAnim? _anim;

    /// <summary>
    /// An override must call this one: otherwise _anim stays null, the window changes without
    /// animation, and Show calls Init again each time.
    /// </summary>
    public override void Init()
    {
        _isInit = true;
        _anim = Get<IWindownAnim>();
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        if (!_isInit)
            Init();

        this.beforeShow(parameter);
        beforeShow?.Invoke();
        BringToFront();
        Active = true;
        Interactable = true;
        if (_anim is null)
            Shown();
        else
            _anim.DoShowAnim(this, Shown);

        void Shown()
        {
            this.afterShow(parameter);
            afterShow?.Invoke();
        }
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        this.beforeDismiss(parameter);
        beforeDismiss?.Invoke();
        Interactable = false;
        if (_anim is null)
            Dismissed();
        else
            _anim.DoDismissAnim(this, Dismissed);

        void Dismissed()
        {
            Active = false;
            this.afterDismiss(parameter);
            afterDismiss?.Invoke();
        }
    }
}
