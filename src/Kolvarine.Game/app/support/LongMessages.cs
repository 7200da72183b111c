namespace Kolvarine.Game.App;

/// <summary>
/// A message from outside, such as a server's, may be as long as a reply, and comes again with each retry: the log holds a long
/// one whole the first time only, and then its start.
/// </summary>
public static class LongMessages
{
    public const int LongestRepeated = 300;

    // Digests rather than the texts, which a server could make of a new reply's length each time.
    static readonly HashSet<int> loggedWhole = [];

    public static string ForLog(string message) =>
        message.Length <= LongestRepeated || loggedWhole.Add(message.GetHashCode())
            ? message
            : $"{message[..LongestRepeated]}... ({message.Length} characters, written whole before)";
}
