/*
 * Turns events and user properties into journal entries under two channels, from which
 * Journal.Read can return them separately.
 */
namespace Kolvarine.Services;

/// <summary>An analytics service that writes to the journal.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public const string Events = "event";
    public const string Properties = "property";

    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> done) => Runtime.Post(() => done(Status));

    /// <summary>
    /// An event without parameters gets empty details; a parameter name given twice throws, since
    /// the dictionary takes a key only once.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        journal.Record(Events, name, parameters.Count == 0 ? null : new OrderedDictionary<string, object>(parameters));

    public void SetUserProperty(string name, string value) => journal.Record(Properties, name, value);
}
