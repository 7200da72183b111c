namespace Kolvarine.Game.App;

/// <summary>One request to show a window, kept so that it can be made again.</summary>
public sealed record WindowDesc(UIWindowBase window, Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow);
