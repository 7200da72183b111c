namespace Kolvarine.Game.Online;

/// <summary>The outcome of an asynchronous call. The message is "ok" on success and the error text otherwise.</summary>
public sealed class WebResult<T>(bool isSucceed, T? data, string message)
{
    public readonly bool isSucceed = isSucceed;

    /// <summary>The answer; absent on failure.</summary>
    public readonly T? data = data;

    public readonly string message = message;

    public static WebResult<T> Success(T? data) => new(true, data, "ok");

    public static WebResult<T> Failure(string error) => new(false, default, error);
}
