namespace Kolvarine.Game.Match;

/// <summary>The match's fine-aim wheel. It turns only while a player's clock runs.</summary>
public sealed class DragRotate : AimWheel
{
    const float audioClipLength = 0.1f;
    const float LeastAudibleMove = 10;

    GameContainer container = null!;
    float moveAll;
    float audioSpend;

    protected override bool CanTurn => container.CurrentPlayer.GetTimer() is { IsFinished: false };

    public void PassDependencies(GameContainer container) => this.container = container;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        moveAll = audioSpend = 0;
        container.tutorialGameUI.CloseDrag();
    }

    /// <summary>Ticks once the wheel has moved far enough and the last tick has ended.</summary>
    public void check_rotate_audio_play(float move)
    {
        moveAll += MathF.Abs(move);
        audioSpend += Time.Delta;
        if (audioSpend <= audioClipLength || moveAll <= LeastAudibleMove)
            return;

        moveAll = audioSpend = 0;
        SoundPlayer.PlayIngameSfx("game_aim_wheel");
    }

    protected override void Turn(float move) => (container.CurrentPlayer as HumanPlayer)?.OnUIRotate(move);
}
