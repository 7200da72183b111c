namespace UIKit;

/// <summary>Which way a table runs from its first cell.</summary>
public enum UITableViewDirection
{
    TopToBottom,
    RightToLeft,
}

public enum UITableViewCellAlignment
{
    RightOrTop,
    Center,
    LeftOrBottom,
}

/// <summary>A place to scroll to: a cell, and where in the viewport it should land.</summary>
/// <param name="withMargin">Whether the row's margin counts as part of it.</param>
/// <param name="displacement">Canvas units to scroll further towards the end.</param>
public readonly record struct UITableViewCellLocation(
    int index,
    UITableViewCellAlignment alignment = UITableViewCellAlignment.RightOrTop,
    bool withMargin = false,
    float displacement = 0);
