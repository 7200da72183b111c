namespace Kolvarine.Game.Match;

// TODO: the touch controls.
public sealed class HumanPlayer : Player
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
