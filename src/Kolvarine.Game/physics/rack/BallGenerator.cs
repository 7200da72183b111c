namespace Kolvarine.Game.Physics;

/// <summary>Holds the balls of a match and racks them.</summary>
public abstract class BallGenerator : Spatial
{
    public abstract List<Ball> Balls { get; }

    /// <summary>Racks the balls for the break.</summary>
    public abstract void InitBallStatus();

    /// <summary>Puts the 8 back on its spot.</summary>
    public abstract void ReturnEight();

    /// <summary>The nearest point from which the break may be played.</summary>
    public abstract Vector3 GetFixedCueRangePosition(Vector3 pos);

    public abstract Ball GetBallById(int id);
}
