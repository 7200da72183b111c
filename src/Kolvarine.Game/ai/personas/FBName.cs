namespace Kolvarine.Game.AI;

/// <summary>An opponent who comes with a country and a profile picture, which is fetched by <paramref name="Id"/>.</summary>
public sealed record FBName(int Id, string Name, GenderType Gender, string Country);
