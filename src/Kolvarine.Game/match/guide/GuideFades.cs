namespace Kolvarine.Game.Match;

/// <summary>How the parts of the basic guide come and go. A duration of 0 acts at once.</summary>
static class GuideFades
{
    public static void Appear(this Visual part, float duration)
    {
        part.KillTweens();
        (part.Active, part.Alpha) = (true, duration > 0 ? 0 : 1);
        if (duration > 0)
            part.FadeTo(1, duration);
    }

    public static void Vanish(this Visual part, float duration)
    {
        part.KillTweens();
        if (duration > 0 && part.Active)
            part.FadeTo(0, duration).OnComplete(() => part.Active = false);
        else
            part.Active = false;
    }
}
