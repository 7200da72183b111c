namespace Kolvarine.Engine.Platform;

/// <summary>Facebook's login and Graph requests. Every callback comes on the main thread, on a later frame.</summary>
public interface IFacebookLogin
{
    bool IsLoggedIn { get; }

    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> finished);

    void Get(string query, Action<GraphResult> finished);
}

/// <summary>A class rather than a record, so that printing it can never spell out the token.</summary>
public sealed class FacebookLoginResult
{
    public bool Cancelled { get; init; }

    public string? Error { get; init; }

    public string UserId { get; init; } = "";

    public string AccessToken { get; init; } = "";
}

/// <summary>The answer to a Graph request: its fields or its picture, or an error.</summary>
public sealed class GraphResult
{
    public string? Error { get; init; }

    public IReadOnlyDictionary<string, string> Fields { get; init; } = new Dictionary<string, string>();

    public Sprite? Picture { get; init; }
}
