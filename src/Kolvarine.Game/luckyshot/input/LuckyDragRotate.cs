namespace Kolvarine.Game.LuckyShot;

/// <summary>The mini-game's fine-aim wheel.</summary>
public sealed class LuckyDragRotate : AimWheel
{
    public LuckyDragRotate() => Name = nameof(LuckyDragRotate);

    /// <summary>With the movement in screen pixels, positive down.</summary>
    public event Action<float>? OnCueRotateEvent;

    protected override void Turn(float move) => OnCueRotateEvent?.Invoke(move);
}
