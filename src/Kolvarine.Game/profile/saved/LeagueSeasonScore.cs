namespace Kolvarine.Game.Profile;

/// <summary>A league season the player plays or played in, as the server last told it: the league and the winnings.</summary>
public sealed record LeagueSeasonScore(string season, int leagueId, int score);
