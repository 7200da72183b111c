namespace Kolvarine.Driver;

/// <summary>One commit that a flow makes to one of the game's stores, numbered from 1 in the order the flow makes them.</summary>
/// <param name="What">What the commit was for, where that is known: the request that a server write answers.</param>
/// <param name="BeforeLocal">
/// Made while the profile held writes not yet on the disk: a server write then may keep a copy of goods that a kill can still lose.
/// </param>
public sealed record WritePoint(int Number, string Store, string What, bool BeforeLocal = false)
{
    public override string ToString() =>
        $"write {Number} ({Store}{(What.Length > 0 ? $" {What}" : "")}{(BeforeLocal ? ", ahead of the profile's own commit" : "")})";
}
