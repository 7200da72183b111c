namespace Kolvarine.Game.App;

/// <summary>Sizes the image it is attached to so that it covers the canvas, undistorted and never below its native size.</summary>
public sealed class UIFixScreenImage : Component
{
    Vector2 fittedCanvas;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        if (fittedCanvas == Screen.CanvasSize || Node is not Image { Sprite: { } picture } image)
            return;

        fittedCanvas = Screen.CanvasSize;
        Vector2 needed = fittedCanvas / picture.Size;
        image.Size = picture.Size * MathF.Max(1, MathF.Max(needed.X, needed.Y));
    }
}
