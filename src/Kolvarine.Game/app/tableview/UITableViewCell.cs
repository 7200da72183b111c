namespace UIKit;

/// <summary>What happens to a cell that scrolls out of view.</summary>
public enum UITableViewCellLifeCycle
{
    RecycleWhenDisappeared,

    /// <summary>It stays loaded until the table is reloaded.</summary>
    RecycleWhenReloaded,
    DestroyWhenDisappeared,
}

/// <summary>The base of a table's cells. The table sets its properties.</summary>
public class UITableViewCell : Element
{
    /// <summary>The name of the queue that the cell returns to.</summary>
    public string reuseIdentifier { get; internal set; } = "";

    /// <summary>Whether the table also gives the cell its row's size.</summary>
    public bool isAutoResize { get; internal set; }

    public UITableViewCellLifeCycle lifeCycle { get; internal set; }

    /// <summary>Null unless the cell is loaded.</summary>
    public int? index { get; internal set; }
}
