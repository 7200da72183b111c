namespace Kolvarine.Game.App;

/// <summary>A wait that lasts a span of game time and calls back at each interval within it.</summary>
public sealed class CustomActionLoopByTime(float duration, float interval, Action callback) : Wait
{
    readonly float startTime = Time.Now;
    float lastTime = Time.Now;

    public override bool KeepWaiting
    {
        get
        {
            if (Time.Now - startTime >= duration)
                return false;

            if (Time.Now - lastTime >= interval)
            {
                lastTime = Time.Now;
                callback();
            }

            return true;
        }
    }
}
