namespace Kolvarine.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column() : Strip(axis: 1);
