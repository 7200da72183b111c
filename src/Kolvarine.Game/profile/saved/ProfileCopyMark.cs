namespace Kolvarine.Game.Profile;

/// <summary>
/// Tells a copy of the profile that a device sent by what it held: the line is drawn afresh whenever a device's profile is
/// replaced, and the count goes up with every copy sent from that line, so that a device knows a copy of its own, however
/// late the server's answer or whatever time the server gave it, as one that holds nothing it lacks.
/// </summary>
public sealed record ProfileCopyMark(string Line, int Count)
{
    /// <summary>Whether the other mark is of a copy sent from this line no later than this one.</summary>
    public bool Follows(ProfileCopyMark? other) => other is not null && other.Line == Line && other.Count <= Count;
}
