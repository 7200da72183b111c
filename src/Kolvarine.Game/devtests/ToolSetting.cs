namespace Kolvarine.Game.DevTests;

/// <summary>One line of a tool's panel: a setting's name and its value as text, with what the panel may do to it.</summary>
public sealed record ToolSetting(string Name, Func<string> Value)
{
    /// <summary>Sets a switch; null for a setting that is only shown.</summary>
    public Action? Set { get; init; }

    /// <summary>Steps a value down (-1) or up (+1); null for one that is not stepped.</summary>
    public Action<int>? Nudge { get; init; }

    /// <summary>A heading shown above the line.</summary>
    public string? Header { get; init; }

    public static ToolSetting Switch(string name, Func<bool> get, Action<bool> set) =>
        new(name, () => get() ? "on" : "off") { Set = () => set(true) };

    public static ToolSetting Stepped(string name, Func<string> value, Action<int> nudge) => new(name, value) { Nudge = nudge };

    /// <summary>"none", or each item's text, comma-separated.</summary>
    public static string Listed<T>(IEnumerable<T>? items) =>
        items is null ? "none" : string.Join(", ", items) is { Length: > 0 } text ? text : "empty";

    public static string Vector(Vector3 value) => DebugSetting.ToString(value, 3);
}
