namespace Kolvarine.Engine.UI;

/// <summary>The screen's shape, fixed at launch. Resizing the window only scales the picture.</summary>
public static class Screen
{
    const float LeastCanvasWidth = 1920;
    const float LeastCanvasHeight = 1080;

    /// <summary>In pixels at launch.</summary>
    public static int Width { get; private set; } = 1600;

    /// <summary>In pixels at launch.</summary>
    public static int Height { get; private set; } = 800;

    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels to one canvas unit, at launch.</summary>
    public static float PixelsPerUnit => MathF.Min(Width / LeastCanvasWidth, Height / LeastCanvasHeight);

    /// <summary>At least 1920 by 1080; one side grows to the screen's shape. The origin is at the bottom left, y is up.</summary>
    public static Vector2 CanvasSize => new Vector2(Width, Height) / PixelsPerUnit;

    /// <summary>Reads a size such as "1600x800".</summary>
    public static bool TryParseSize(string? text, out int width, out int height)
    {
        (width, height) = (0, 0);
        return text?.Split('x') is [var across, var down]
            && int.TryParse(across, out width) && int.TryParse(down, out height)
            && width is >= 320 and <= 8192 && height is >= 240 and <= 8192;
    }

    internal static void Reset(int width, int height) => (Width, Height) = (width, height);
}
