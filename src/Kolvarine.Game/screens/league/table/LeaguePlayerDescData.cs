namespace Kolvarine.Game.Screens;

/// <summary>How a league member is shown.</summary>
public sealed record LeaguePlayerDescData(string Name, AsyncSprite<int> Icon, GenderType Gender, string Country);
