namespace Kolvarine.Engine.Platform;

/// <summary>The edges of a notch in the display, in pixels from the screen's top left corner.</summary>
public readonly record struct ScreenCutout(int Left, int Right, int Top, int Bottom);
