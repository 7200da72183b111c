namespace Kolvarine.Game.AI;

/// <summary>A row of the table of opponents' names.</summary>
public sealed record AIName(string Name, GenderType Gender);
