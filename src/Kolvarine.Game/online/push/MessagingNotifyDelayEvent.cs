namespace ZNTA;

/// <summary>One delayed notification: made at a UTC second, and due so many seconds later. The event's type is its key.</summary>
public sealed record MessagingNotifyDelayEvent(string event_type, long event_timestamp, long notify_delay);
