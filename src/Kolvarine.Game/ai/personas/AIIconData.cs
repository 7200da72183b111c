namespace Kolvarine.Game.AI;

/// <summary>An opponent whose picture is at hand.</summary>
public sealed record AIIconData(string Name, GenderType Gender, string Country, Sprite Sprite);
