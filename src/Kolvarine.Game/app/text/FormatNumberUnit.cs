namespace Kolvarine.Game.App;

/// <summary>One way of writing an amount: the unit's size and its numeric pattern.</summary>
public readonly record struct FormatNumberUnit(float value, string str);
