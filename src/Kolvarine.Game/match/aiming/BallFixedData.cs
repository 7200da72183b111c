namespace Kolvarine.Game.Match;

// TODO: the guide's contacts.
public sealed class BallFixedData
{
    public int FixedBallCnt;

    public int FixedWallCount;
}
