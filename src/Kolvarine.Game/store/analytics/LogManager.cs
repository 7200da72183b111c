namespace Kolvarine.Game.Store;

/// <summary>The game's analytics events: one operation to an event, each with its fixed list of parameters.</summary>
public static partial class LogManager
{
    public static void LogEvent(string event_name, params (string Name, object Value)[] values)
    {
        if (!StatisticsController.Instance.Exists())
        {
            Log.Error("StatisticsController Do Not Found");
            return;
        }

        StatisticsController.Instance.LogEvent(event_name, values.Length == 0 ? null : values.ToDictionary());
        Log.Info($"LogEvent: {event_name}{string.Concat(values.Select(pair => $" {pair.Name}: {pair.Value} ({pair.Value?.GetType()})"))}");
    }

    public static void LogUserProperty(string key, object value) => FirebaseManager.SetUserProperty(key, $"{value}");
}
