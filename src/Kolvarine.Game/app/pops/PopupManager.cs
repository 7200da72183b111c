/*
 * Keeps a table of pops by name and a set of the names now shown. Awake fills the table, so it
 * must run before a pop is shown or dismissed. Showing and dismissing update the set first and
 * then hand over to the pop, which runs its hooks and animation.
 */
namespace Kolvarine.Game.App;

/// <summary>Shows and dismisses pops by name; any number may be up at once. It outlives every scene.</summary>
public sealed class PopupManager : Element
{
    public bool dontHide;
    public List<UIPopBase?> popupLst = [];

    readonly Dictionary<string, UIPopBase> popups = [];
    readonly HashSet<string> showedLst = [];

    public PopupManager() => (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.Pops);

    public static PopupManager Instance { get; private set; } = null!;

    public int CurrShowCount => showedLst.Count;

    public bool IsShown(string name) => showedLst.Contains(name);

    /// <exception cref="KeyNotFoundException">No pop has this name.</exception>
    public UIPopBase? ShowPop(string name, Dictionary<string, object>? parameter = null, Action? beforeShow = null, Action? afterShow = null)
    {
        UIPopBase pop = popups[name];
        if (!pop.Exists())
        {
            Log.Error($"pop up :{name} not exists ");
            return null;
        }

        // Showing a pop that is already up leaves one entry in the set but runs its Show again.
        showedLst.Add(name);
        pop.Show(parameter, beforeShow, afterShow);
        return pop;
    }

    /// <exception cref="KeyNotFoundException">No pop has this name.</exception>
    public bool DismissPop(string name, Dictionary<string, object>? parameter = null, Action? beforeDismiss = null, Action? afterDismiss = null)
    {
        if (FindToDismiss(name) is not { } pop)
            return false;

        // The name leaves the set before the animation starts, so IsShown is already false while
        // the pop is still moving out, and a second dismissal fails here.
        if (!showedLst.Remove(name))
        {
            Log.Error($"pop {name} not in stack nothing to dismiss");
            return false;
        }

        pop.Dismiss(parameter, beforeDismiss, afterDismiss);
        return true;
    }

    public bool DisMissAllPop()
    {
        // A pop's hooks may show or dismiss others.
        foreach (string name in showedLst.ToList().Where(showedLst.Remove))
            FindToDismiss(name)?.Dismiss(null, null, null);

        return true;
    }

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
        // A filled popupLst replaces the children as the source, and OfType drops its null
        // entries.
        foreach (UIPopBase pop in (popupLst.Count > 0 ? popupLst : Children.AsEnumerable<Node?>()).OfType<UIPopBase>().ToList())
        {
            Runtime.Guard(pop.Init);
            // A pop stays active only if it was active already and dontHide is set.
            pop.Active &= dontHide;
            // Names must be unique, since Add throws on a duplicate.
            popups.Add(pop.Name, pop);
        }
    }

    UIPopBase? FindToDismiss(string name)
    {
        if (popups[name] is var pop && pop.Exists())
            return pop;

        Log.Error($"pop :{name} not exists");
        return null;
    }
}
