using System.Text;

namespace Kolvarine.Engine.Platform;

/// <summary>One HTTP exchange. It changes only between frames; a routine waits with <c>while (!request.IsDone)</c>.</summary>
public sealed class WebRequest(string url)
{
    public string Url { get; } = url;

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: no connection, a time-out or an error status. It never quotes the address's query.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public void Succeed(byte[] body) => (Bytes, IsDone) = (body, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);
}
