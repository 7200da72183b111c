/*
 * Hands out the match's table and ball generator, both demanded at creation, and a result
 * controller that may be null.
 */
namespace Kolvarine.Game.Match;

// TODO: the root of the match scene.
public sealed class GameContainer : Node
{
    public required Table table { get; init; }

    public required BallGenerator ball_generator { get; init; }

    public ShootResultController? shoot_result_controller { get; init; }

    public static GlobalEnums.BallType GetBallType(int ball_id) => GlobalEnums.BallType.OpenTable;
}
