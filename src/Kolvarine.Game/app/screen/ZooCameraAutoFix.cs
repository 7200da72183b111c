namespace Kolvarine.Game.App;

/// <summary>On a tall upright screen, resizes the main camera so that the design's width still fits.</summary>
public sealed class ZooCameraAutoFix : Component
{
    const float TallFrom = 1.8f;
    const float DesignHalfWidth = 5.4f;
    const float DesignHalfHeight = 9.6f;

    /// <summary>The size designed for; after waking, the size in use.</summary>
    public float AutoOrthographicSize { get; set; } = DesignHalfHeight;

    protected override void Awake()
    {
        if (Camera.Main is not { } camera)
            return;

        if (1 / Screen.Aspect >= TallFrom)
            camera.OrthographicSize = DesignHalfWidth / (AutoOrthographicSize / DesignHalfHeight) / Screen.Aspect;

        AutoOrthographicSize = camera.OrthographicSize;
    }
}
