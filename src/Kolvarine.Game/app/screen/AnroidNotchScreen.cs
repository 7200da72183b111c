namespace Kolvarine.Game.App;

/// <summary>Asks the device once whether its display has a notch.</summary>
public sealed class AnroidNotchScreen : Singleton<AnroidNotchScreen>
{
    public Action<Rect>? OnSafeAreaUpdate;

    /// <summary>In pixels, from the screen's bottom left corner.</summary>
    public static Rect SafeArea => NotchScreenCallback.HasNotch ? NotchScreenCallback.SafeArea : Host.Device.SafeArea;

    public void HandleSafeReady(Rect rect) => OnSafeAreaUpdate?.Invoke(rect);

    protected override void Awake()
    {
        if (instance is null)
            Host.Device.QueryCutout(new NotchScreenCallback { OnSafeAreaReady = HandleSafeReady }.onResult);
    }
}
