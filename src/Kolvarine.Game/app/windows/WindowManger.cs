/*
 * Awake registers the windows by name, and Start shows the default one. ShowWindow pushes the
 * current request onto _history and GoBack pops one; both then go through Replace, which dismisses
 * the current window and shows the next. Awake must run before either, since it creates _history.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.App;

/// <summary>Shows windows by name, dismisses the one replaced and remembers the last few. It outlives every scene.</summary>
public sealed class WindowManger : Element
{
    public List<UIWindowBase?> elementList = [];
    public string defaultWindow = "";
    public int historyDepth = 20;

    readonly Dictionary<string, UIWindowBase> elementDic = [];
    DropOutStack<WindowDesc> _history = null!;
    WindowDesc? _current;

    public WindowManger() => (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.Windows);

    public static WindowManger Instance { get; private set; } = null!;

    /// <exception cref="KeyNotFoundException">No window has this name.</exception>
    public bool ShowWindow(string name, Dictionary<string, object>? parameter = null, Action? beforeShow = null, Action? afterShow = null)
    {
        UIWindowBase window = elementDic[name];
        // A window destroyed since it was registered is still in elementDic; an unknown name has
        // already thrown above.
        if (!window.Exists())
        {
            Log.Error($"window :{name} not exists ");
            return false;
        }

        // A repeat is not pushed, so going back does not lead to the same window again. It is
        // still dismissed and shown with the new parameters.
        if (_current?.window.Name == name)
            Log.Warning($"Showed Window {name} Twice!!!");
        else if (_current is not null)
            _history.Push(_current);

        Replace(new WindowDesc(window, parameter, beforeShow, afterShow));
        return true;
    }

    public bool GoBack()
    {
        if (_history.Pop() is not { } previous)
        {
            Log.Error("history stack pop null, can't go back");
            return false;
        }

        // The window being left is not pushed, so there is no way forward again. The old request's
        // parameter and actions are used a second time.
        Replace(previous);
        return true;
    }

    public bool TryGetCurrent([NotNullWhen(true)] out UIWindowBase? element) => (element = _current?.window) is not null;

    public bool TryGetPrevious([NotNullWhen(true)] out UIWindowBase? element) => (element = _history.Peek()?.window) is not null;

    public void clearHistory() => _history.Clear();

    public void showWindow(UIWindowBase element, string previous_window, Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        parameter ??= [];
        // This writes into the caller's dictionary, and Add throws if the key is already there, so
        // pass a fresh one for each call.
        parameter.Add("previous_window", previous_window);
        showWindow(element, parameter, beforeShow, afterShow);
    }

    public void showWindow(UIWindowBase element, Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow) =>
        element.Show(parameter, beforeShow, afterShow);

    public void dissmissWindow(UIWindowBase element, string next_window) =>
        dissmissWindow(element, new() { ["next_window"] = next_window }, null, null);

    public void dissmissWindow(UIWindowBase element, Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow) =>
        element.Dismiss(parameter, beforeShow, afterShow);

    protected override void Awake()
    {
        // The first manager stays; a later one leaves before it registers anything.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
        // historyDepth is read only here, so a later change has no effect.
        _history = new DropOutStack<WindowDesc>(historyDepth);
        bool listed = elementList.Count > 0;
        // An empty elementList means that the children are taken instead. OfType drops null
        // entries, and ToList lets Init change the source while the loop runs.
        foreach (UIWindowBase window in (listed ? elementList : Children.AsEnumerable<Node?>()).OfType<UIWindowBase>().ToList())
        {
            Runtime.Guard(window.Init);
            // Listed windows keep their Active state, while children are hidden until shown. Names
            // must be unique, or Add throws.
            window.Active &= listed;
            elementDic.Add(window.Name, window);
        }
    }

    protected override void Start()
    {
        if (elementDic.ContainsKey(defaultWindow))
            ShowWindow(defaultWindow);
        else if (defaultWindow.Length > 0)
            Log.Error($"invalid default window :{defaultWindow}");
    }

    void Replace(WindowDesc next)
    {
        _current?.window.Dismiss(null, null, null);
        // Set before Show, so that a hook or action run by it already finds the new window through
        // TryGetCurrent. The old window may still be animating out.
        _current = next;
        next.window.Show(next.parameter, next.beforeShow, next.afterShow);
    }
}
