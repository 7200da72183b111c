namespace Kolvarine.Game.App;

/// <summary>Keeps the screen-filling element it is attached to clear of the display's notch, by setting its margin.</summary>
public sealed class SafeArea : Component
{
    SafeAreaAdaptor? adaptor;

    /// <summary>Also keeps clear of what the system reserves, such as a gesture bar.</summary>
    public bool ProtectedBottom { get; init; }

    /// <param name="r">In pixels.</param>
    public void ApplySafeArea(Rect r)
    {
        (Vector2 min, Vector2 max) = (r.Min, r.Max);
        if (ProtectedBottom)
            (min, max) = (Vector2.Max(min, Host.Device.SafeArea.Min), Vector2.Min(max, Host.Device.SafeArea.Max));

        Vector2 beyond = new Vector2(Screen.Width, Screen.Height) - max;
        float scale = Screen.PixelsPerUnit;
        Element.Margin = new Insets(Left: min.X / scale, Top: beyond.Y / scale, Right: beyond.X / scale, Bottom: min.Y / scale);
        Log.Info($"offsetMin {min} offsetMax {beyond} safeArea {min} to {max}");
    }

    protected override void Awake()
    {
        if (Node is not Engine.UI.Element)
        {
            Log.Error($"Cannot apply safe area - no screen-space rectangle found on {Node.Name}");
            Node.Destroy();
            return;
        }

        adaptor = SafeAreaAdaptor.Instance;
        adaptor.OnSafeAreaUpdate += ApplySafeArea;
    }

    protected override void Start() => ApplySafeArea(AnroidNotchScreen.SafeArea);

    protected override void OnDestroy() => adaptor?.OnSafeAreaUpdate -= ApplySafeArea;
}
