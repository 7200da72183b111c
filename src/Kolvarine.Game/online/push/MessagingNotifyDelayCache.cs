/*
 * Keeps records by event type, in the order in which the types were added; the constructor fills
 * it through Add, so the last of several records of one type wins.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZNTA;

/// <summary>The notifications not yet cancelled, at most one of each type.</summary>
public sealed class MessagingNotifyDelayCache
{
    readonly OrderedDictionary<string, MessagingNotifyDelayEvent> _dic = [];

    public MessagingNotifyDelayCache(IEnumerable<MessagingNotifyDelayEvent> records)
    {
        foreach (MessagingNotifyDelayEvent record in records)
            Add(record);
    }

    /// <summary>
    /// A live view, not a copy: adding or removing records while looping over it makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<MessagingNotifyDelayEvent> EventValus => _dic.Values;

    public bool IsEmpty => _dic.Count == 0;

    public void Add(MessagingNotifyDelayEvent record) => _dic[record.event_type] = record;

    public void Clear() => _dic.Clear();

    public bool Has(string type) => _dic.ContainsKey(type);

    public bool TryGet(string type, [NotNullWhen(true)] out MessagingNotifyDelayEvent? record) => _dic.TryGetValue(type, out record);

    public bool TryRemove(string type, [NotNullWhen(true)] out MessagingNotifyDelayEvent? record) => _dic.Remove(type, out record);
}
