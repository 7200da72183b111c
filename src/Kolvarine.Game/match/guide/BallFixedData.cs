namespace Kolvarine.Game.Match;

/// <summary>How many contacts the guide has drawn for one ball; the real shot is held to that many.</summary>
public sealed class BallFixedData
{
    public int FixedBallCnt;
    public int FixedWallCount;
}
