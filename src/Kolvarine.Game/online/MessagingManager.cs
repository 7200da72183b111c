/*
 * Offers calls to add and cancel delayed notifications; both bodies are empty, so calling them has
 * no effect.
 */
namespace Kolvarine.Game.Online;

// TODO: push messaging.
public sealed class MessagingManager : Node
{
    public static MessagingManager? Instance { get; set; }

    public void AddNotifyDelayRecord(string eventType, long notifyDelay)
    {
    }

    public void CancelNotifyDelayRecord(string eventType)
    {
    }
}
