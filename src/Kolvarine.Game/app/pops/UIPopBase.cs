using SkiaSharp;

namespace Kolvarine.Game.App;

/// <summary>
/// A dialog over the current window. Its layout is the panel that is animated; the pop itself darkens and blocks the rest of
/// the screen. An <see cref="IPopupAnim"/> component replaces the built-in animation.
/// </summary>
public abstract class UIPopBase : ScreenBase
{
    static readonly PopupAnimSimpleScale builtInAnim = new();

    Action<Dictionary<string, object>?>? _afterDissMissCallback;
    IPopupAnim? popupAnim;

    protected UIPopBase() => BlocksPointer = true;

    /// <summary>The colour laid over what is behind the pop.</summary>
    protected Color Scrim { get; set; } = Palette.Scrim;

    protected Element wrap => (Element)Children[0];

    public override void Init()
    {
        popupAnim = Get<IPopupAnim>();
        _afterDissMissCallback = null;
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        this.beforeShow(parameter);
        beforeShow?.Invoke();
        BringToFront();
        Active = true;
        (popupAnim ?? builtInAnim).DoShowAnim(this, wrap, () =>
        {
            this.afterShow(parameter);
            afterShow?.Invoke();
        });
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        this.beforeDismiss(parameter);
        beforeDismiss?.Invoke();
        (popupAnim ?? builtInAnim).DoDismissAnim(this, wrap, () =>
        {
            Active = false;
            this.afterDismiss(parameter);
            afterDismiss?.Invoke();
            _afterDissMissCallback?.Invoke(parameter);
            _afterDissMissCallback = null;
        });
    }

    /// <summary>Adds an action that runs once, after the next dismissal.</summary>
    public void AddAfterDissmissCallback(Action<Dictionary<string, object>?> callback) => _afterDissMissCallback += callback;

    /// <summary>What a button does that opens another pop over this one.</summary>
    protected static void OpenWithClick(string pop)
    {
        PopupManager.Instance.ShowPop(pop);
        SoundPlayer.PlayClick();
    }

    /// <summary>Asks the manager to dismiss this pop.</summary>
    protected bool Close(Action? afterDismiss = null) => PopupManager.Instance.DismissPop(Name, afterDismiss: afterDismiss);

    /// <summary>What most close and back buttons do.</summary>
    protected void CloseWithClick()
    {
        Close();
        SoundPlayer.PlayClick();
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        if (Scrim.A <= 0)
            return;

        // A pop whose picture covers it, as a box's backdrop does, need not fill what it hides.
        using (painter.Canvas.Hide(HiddenByChild(painter)))
            painter.Canvas.DrawRect(area, painter.Fill(Scrim));
    }
}
