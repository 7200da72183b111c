namespace Kolvarine.Services;

/// <summary>The statuses of the game server's replies.</summary>
enum ReplyStatus
{
    Ok = 0,
    Malformed = 1,
    BadSignature = 2,
    WrongDevice = 3,
    UnknownEndpoint = 4,
}

/// <summary>Ends a request with a status other than 0 and undoes whatever it had written.</summary>
sealed class Refusal(ReplyStatus status, string message) : Exception(message)
{
    public ReplyStatus Status { get; } = status;
}
