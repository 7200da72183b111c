namespace Kolvarine.Game.App;

/// <summary>A wait that calls back at each interval of game time, until it has done so more than a given number of times.</summary>
public sealed class CustomActionLoopByCount(int loopCount, float interval, Action callback) : Wait
{
    float lastTime = Time.Now;
    int curCount;

    public override bool KeepWaiting
    {
        get
        {
            if (curCount > loopCount)
                return false;

            if (Time.Now - lastTime >= interval)
            {
                lastTime = Time.Now;
                curCount++;
                callback();
            }

            return true;
        }
    }
}
