namespace Kolvarine.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row() : Strip(axis: 0);
