namespace Kolvarine.Desktop;

/// <summary>Holds the game to the frame rate it asks for, where the display does not.</summary>
sealed class FramePacer
{
    const float UsualRate = 60;

    /// <summary>A display within this many hertz sets the pace itself; the pacer runs that much faster, so as never to fight it.</summary>
    const float Tolerance = 2;

    ulong dueAt;

    /// <param name="targetRate">Frames a second, or 0 for the display's.</param>
    /// <param name="syncRate">The refresh rate that drawing waits for, or 0.</param>
    public void WaitForNextFrame(float targetRate, float syncRate)
    {
        float rate = targetRate > 0 ? targetRate : MathF.Max(syncRate, UsualRate);
        if (MathF.Abs(syncRate - rate) < Tolerance)
            rate += Tolerance;

        // A late frame is not caught up on.
        ulong now = SDL_GetTicksNS();
        dueAt = Math.Max(now, dueAt + (ulong)(1e9 / rate));
        SDL_DelayNS(dueAt - now);
    }
}
