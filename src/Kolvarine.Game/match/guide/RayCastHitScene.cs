namespace Kolvarine.Game.Match;

/// <summary>The game that a guide is drawn for.</summary>
public enum RayCastHitScene
{
    Eight = 0,
    Lucky = 1,
    Tutorial = 2,
}
