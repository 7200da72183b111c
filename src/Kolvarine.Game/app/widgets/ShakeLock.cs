namespace Kolvarine.Game.App;

/// <summary>Rattles a lock icon, to say that something is still locked.</summary>
public sealed class ShakeLock : Component
{
    public Element? lock_trans { get; set; }

    /// <summary>Where the lock rests.</summary>
    public Vector2 origin_pos { get; set; }

    public void Shake()
    {
        if (!lock_trans.Exists())
            return;

        lock_trans.KillTweens();
        lock_trans.Position = origin_pos;
        lock_trans.Shake(duration: 0.3f, strength: 5, swings: 20, randomness: 90, fadeOut: false);
    }
}
