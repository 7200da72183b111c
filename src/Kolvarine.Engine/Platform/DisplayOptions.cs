namespace Kolvarine.Engine.Platform;

/// <summary>What the game asks of the screen. The host reads it each frame.</summary>
public sealed class DisplayOptions
{
    /// <summary>Frames a second at most; 0 follows the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Keeps the screen from dimming or going to sleep.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>Off, a second finger is ignored.</summary>
    public bool MultiTouch { get; set; } = true;
}
