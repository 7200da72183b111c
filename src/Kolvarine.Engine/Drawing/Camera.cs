namespace Kolvarine.Engine.Drawing;

/// <summary>Looks straight down, without perspective: world x is to the right and world z is up the screen.</summary>
public class Camera : Spatial
{
    /// <summary>The scene's camera. Without one no world is drawn.</summary>
    public static Camera? Main { get; private set; }

    public float CanvasUnitsPerWorldUnit { get; set; } = 850;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get => Screen.CanvasSize.Y / 2 / CanvasUnitsPerWorldUnit;
        set => CanvasUnitsPerWorldUnit = Screen.CanvasSize.Y / 2 / value;
    }

    public Vector2 WorldToCanvas(Vector3 point)
    {
        Vector3 offset = point - Position;
        return Screen.CanvasSize / 2 + new Vector2(offset.X, offset.Z) * CanvasUnitsPerWorldUnit;
    }

    /// <summary>The point at y = 0 that is seen at a canvas position.</summary>
    public Vector3 CanvasToWorld(Vector2 point)
    {
        Vector2 offset = (point - Screen.CanvasSize / 2) / CanvasUnitsPerWorldUnit;
        return new Vector3(Position.X + offset.X, 0, Position.Z + offset.Y);
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
