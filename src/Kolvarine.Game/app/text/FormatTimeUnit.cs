namespace Kolvarine.Game.App;

/// <summary>One way of writing a countdown.</summary>
/// <param name="base_value">The seconds that must pass for the text to change.</param>
/// <param name="unit_value">The remaining seconds from which this unit is used.</param>
/// <param name="str">The format text.</param>
public readonly record struct FormatTimeUnit(long base_value, long unit_value, string str);
