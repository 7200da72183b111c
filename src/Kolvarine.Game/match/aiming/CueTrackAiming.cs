/*
 * Holds a lookup from a ball's physics to its fixed data, empty at first.
 */
namespace Kolvarine.Game.Match;

// TODO: the guide.
public sealed class CueTrackAiming : Spatial
{
    public Dictionary<BallPhysics, BallFixedData> fixedBallDic { get; } = [];
}
