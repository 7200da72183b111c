namespace Kolvarine.Engine.Platform;

public enum DependencyStatus
{
    Available = 0,
    Disabled = 1,
    Updating = 5,
}

/// <summary>The analytics service. It takes events only after its dependency check has answered.</summary>
public interface IAnalytics
{
    /// <summary>The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Every value is a <see cref="long"/>, a <see cref="double"/> or a string.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);
}
