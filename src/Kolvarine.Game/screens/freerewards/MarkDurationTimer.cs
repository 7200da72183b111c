namespace Kolvarine.Game.Screens;

/// <summary>A cool-down on the UTC clock. <see cref="ApplicationModel"/> saves its end under its id.</summary>
public sealed class MarkDurationTimer(string id, int duration, float aimTime)
{
    public string Id { get; } = id;

    public int Duration { get; } = duration;

    /// <summary>The UTC second at which it ends; 0 while it is not running.</summary>
    public long AimTime { get; private set; } = StoredTime.ToSeconds(aimTime);

    public bool HasAimTime => AimTime > 0;

    /// <summary>Negative once the end has passed.</summary>
    public long RestTime => AimTime - TimeUtils.UTCCurrent();

    public void MarkAim()
    {
        long now = TimeUtils.UTCCurrent();
        AimTime = now + Duration;
        Log.Info($"mark aim {now} + {Duration} = {AimTime}");
    }

    public void ResetAim()
    {
        Log.Info("reset aim ");
        AimTime = 0;
    }
}
