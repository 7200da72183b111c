namespace Kolvarine.Game.Match;

/// <summary>The match's power bar. It pulls the cue back, and strikes only while the local player's clock runs.</summary>
public sealed class PowerSlider : PowerBar
{
    GameContainer? container;

    protected override bool CanArm => container?.CurrentPlayer.GetTimer() is { IsFinished: false };

    public void PassDependencies(GameContainer container)
    {
        (this.container, cue_id) = (container, container.player_one.playerNormalData.CueId);
        fetchSprite();
    }

    public override void OnValueChange(float rate)
    {
        base.OnValueChange(rate);
        container?.cue_controller.ChangePower(rate);
    }

    protected override void Shoot(float power)
    {
        if (CanArm && container?.CurrentPlayer is HumanPlayer player)
            player.CueStrikeWithPower(power);
    }
}
