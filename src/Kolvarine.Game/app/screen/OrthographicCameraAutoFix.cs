namespace Kolvarine.Game.App;

public enum OrthographicCameraFixMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

/// <summary>Sizes the camera it is attached to for a design size in world units. The defaults are those of an upright phone.</summary>
public sealed class OrthographicCameraAutoFix : Component
{
    int screenWidth;
    int screenHeight;
    int updateFrame;

    public OrthographicCameraFixMode fixType { get; init; }

    /// <summary>From 0, to fit the design's width, to 1, to fit its height.</summary>
    public float match { get; init; }

    public Vector2 fixSize { get; init; } = new(10.8f, 19.2f);

    public float minAspect { get; init; } = 0.4f;

    public float maxAspect { get; init; } = 0.75f;

    /// <summary>For how many frames a change of the screen's size is followed.</summary>
    public int maxUpdateFrame { get; init; } = 300;

    public Camera Current => (Camera)Node;

    public Vector2 GetViewSize() => new Vector2(Screen.Aspect, 1) * 2 * Current.OrthographicSize;

    protected override void Start() => Fit();

    protected override void Update()
    {
        if (updateFrame > maxUpdateFrame)
            return;

        updateFrame++;
        if ((screenWidth, screenHeight) != (Screen.Width, Screen.Height))
            Fit();
    }

    void Fit()
    {
        (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
        float aspect = Math.Clamp(Screen.Aspect, minAspect, maxAspect);
        float designAspect = fixSize.X / fixSize.Y;
        float byWidth = (aspect == designAspect ? fixSize.Y : fixSize.X / aspect) / 2;
        float byHeight = Math.Clamp(fixSize.Y, fixSize.X / maxAspect, fixSize.X / minAspect) / 2;
        Current.OrthographicSize = fixType switch
        {
            OrthographicCameraFixMode.MatchWidthOrHeight => Maths.Lerp(byWidth, byHeight, match),
            OrthographicCameraFixMode.Expand => designAspect < aspect ? byWidth : byHeight,
            OrthographicCameraFixMode.Shrink => designAspect > aspect ? byWidth : byHeight,
            _ => Current.OrthographicSize,
        };
    }
}
