namespace Kolvarine.Game.App;

/// <summary>Receives the device's answer about a notch and turns it into the part of the screen that is safe to use.</summary>
public sealed class NotchScreenCallback
{
    public Action<Rect>? OnSafeAreaReady;

    public static ScreenCutout Cutout { get; private set; }

    public static bool HasNotch { get; private set; }

    /// <summary>The screen in pixels, less the strip along the edge that holds the notch.</summary>
    public static Rect SafeArea
    {
        get
        {
            (float width, float height) = (Screen.Width, Screen.Height);
            (float left, float right, float top, float bottom) = (Cutout.Left, Cutout.Right, Cutout.Top, Cutout.Bottom);
            (float notchWidth, float notchHeight) = (right - left, bottom - top);
            var rightOfIt = new Rect(new(right, 0), new(width - right, height));
            var fromBottom = new Rect(Vector2.Zero, new(width, height - bottom));
            var toTop = new Rect(new(0, bottom), new(width, height - bottom));
            var fromLeft = new Rect(Vector2.Zero, new(width - right, height));
            return (NearLeft: left < notchWidth, NearTop: top < notchHeight) switch
            {
                (NearLeft: true, NearTop: true) => right * height < bottom * width ? rightOfIt : fromBottom,
                (NearLeft: true, NearTop: false) => right * height < notchHeight * width ? rightOfIt : toTop,
                (NearLeft: false, NearTop: true) => notchWidth * height < bottom * width ? fromLeft : fromBottom,
                (NearLeft: false, NearTop: false) => notchWidth * height < notchHeight * width ? toTop : fromLeft,
            };
        }
    }

    /// <summary>The device may answer on a thread of its own; the answer takes effect on the main thread.</summary>
    public void onResult(bool hasNotch, ScreenCutout screen) => Runtime.Post(() =>
    {
        HasNotch = hasNotch;
        if (!hasNotch)
            return;

        Cutout = screen;
        OnSafeAreaReady?.Invoke(SafeArea);
    });
}
