namespace Kolvarine.Engine.Platform;

public enum AppleAuthorizationError
{
    Unknown = 1000,
    Canceled = 1001,
    InvalidResponse = 1002,
    NotHandled = 1003,
    Failed = 1004,
}

/// <summary>Sign in with Apple.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    IAppleAuthorizer CreateAuthorizer();
}

/// <summary>Runs logins. Its callbacks wait until <see cref="DeliverCallbacks"/> is called.</summary>
public interface IAppleAuthorizer
{
    /// <summary>Asks for the full name and the e-mail address, which are given only at a user's first authorization.</summary>
    void LogIn(Action<AppleCredential> authorized, Action<AppleAuthorizationError> failed);

    void DeliverCallbacks();

    /// <summary>Whether callbacks wait for <see cref="DeliverCallbacks"/>.</summary>
    bool HasCallbacks { get; }
}

/// <summary>What an authorization yields; a saved password is one too.</summary>
public class AppleCredential
{
    public required string User { get; init; }
}

public sealed class AppleIdCredential : AppleCredential
{
    public string? GivenName { get; init; }

    public string? Email { get; init; }

    public byte[] IdentityToken { get; init; } = [];

    public byte[] AuthorizationCode { get; init; } = [];
}
