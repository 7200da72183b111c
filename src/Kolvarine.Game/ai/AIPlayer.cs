/*
 * Seats the computer among the match's players; PassDependencies has to run before GetTimer, which
 * asks the container's game timer for the timer of this player.
 */
namespace Kolvarine.Game.AI;

// TODO: the computer's turn.
public sealed class AIPlayer : Player
{
    GameContainer container = null!;

    public override void PassDependencies(GameContainer container, PlayerNormalData normalData) =>
        (this.container, playerNormalData) = (container, normalData);

    public override void OnTurnStart()
    {
    }

    public override void OnTurnTimeOut()
    {
    }

    public override void OnCueShoot()
    {
    }

    public override Timer? GetTimer() => container.game_timer.GetTimer(this);
}
