namespace Kolvarine.Game.Match;

/// <summary>
/// The real time that the match's clocks read. It stands still while the match is held behind a notice, so that a turn, a
/// ping's charge and the longest pause count none of that time.
/// </summary>
public static class MatchClock
{
    static float held_seconds;
    static float? held_since;

    public static float Now => (held_since ?? Time.Real) - held_seconds;

    public static bool IsHeld => held_since is not null;

    public static void Hold() => held_since ??= Time.Real;

    public static void Release()
    {
        if (held_since is not { } since)
            return;

        held_seconds += Time.Real - since;
        held_since = null;
    }
}
