/*
 * Passes on safe areas from two sources, the notch query and a repeated comparison of the screen's
 * size, to the subscribers of one callback.
 */
namespace Kolvarine.Game.App;

/// <summary>Announces the safe area when the notch is known, and when the screen's size settles in the first three seconds.</summary>
public sealed class SafeAreaAdaptor : Singleton<SafeAreaAdaptor>
{
    const int RepeatedChecks = 30;
    const float CheckInterval = 0.1f;

    public Action<Rect>? OnSafeAreaUpdate;

    int width;
    int height;
    int detectedCount;

    public Rect SafeArea() => AnroidNotchScreen.SafeArea;

    public void HandleSafeAreaUpdate(Rect rect) => OnSafeAreaUpdate?.Invoke(rect);

    public void DetectedScreen()
    {
        detectedCount++;
        if ((width, height) != (Screen.Width, Screen.Height))
        {
            (width, height) = (Screen.Width, Screen.Height);
            HandleSafeAreaUpdate(SafeArea());
        }

        // The call from Awake counts as 1 and the 31st schedules nothing more, so 30 waits of 0.1
        // seconds make three seconds.
        if (detectedCount <= RepeatedChecks)
            this.After(CheckInterval, DetectedScreen);
    }

    protected override void Awake()
    {
        AnroidNotchScreen.Instance.OnSafeAreaUpdate += HandleSafeAreaUpdate;
        (width, height) = (Screen.Width, Screen.Height);
        DetectedScreen();
    }
}
