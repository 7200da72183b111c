namespace Kolvarine.Engine;

/// <summary>The game cannot start. The message is written for the player and is shown without a stack trace.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
