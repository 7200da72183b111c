namespace Kolvarine.Game.LuckyShot;

/// <summary>One layout of the mini-game: where the balls lie and where the rings are centred.</summary>
/// <param name="Id">Reported with the mini-game's analytics.</param>
/// <param name="OtherBallsData">Null when no other ball lies on the table.</param>
public sealed record LuckyShotData(string Id, BallInitData CueBallData, BallInitData AimBallData, Float3 RangeData, BallInitData[]? OtherBallsData);
