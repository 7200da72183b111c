namespace Kolvarine.Game.Online;

/// <summary>Something that is either running or not.</summary>
public interface IFetch
{
    bool IsFetching { get; }
}

/// <summary>Work whose callers wait for one run together. A success answers all later callers; a failure is run again.</summary>
public abstract class SharedFetch<T> : IFetch
{
    /// <summary>The last outcome; none before the first.</summary>
    public WebResult<T>? Result { get; private set; }

    public bool IsFetching { get; private set; }

    public Action<WebResult<T>>? LoadedCompleteAction { get; private set; }

    protected void Join(Action<WebResult<T>>? callback, Action start)
    {
        if (Result is { isSucceed: true })
        {
            callback?.Invoke(Result);
            return;
        }

        LoadedCompleteAction += callback;
        if (IsFetching)
            return;

        IsFetching = true;
        start();
    }

    /// <summary>The run is over before anyone hears of it, so that a callback can start the next one.</summary>
    protected virtual void Finish(WebResult<T> result)
    {
        Action<WebResult<T>>? waiting = LoadedCompleteAction;
        (Result, LoadedCompleteAction, IsFetching) = (result, null, false);
        foreach (Action<WebResult<T>> callback in Delegate.EnumerateInvocationList(waiting))
            Runtime.Guard(() => callback(result));
    }

    protected void Fail(string error)
    {
        Log.Error(error);
        Finish(WebResult<T>.Failure(error));
    }
}
