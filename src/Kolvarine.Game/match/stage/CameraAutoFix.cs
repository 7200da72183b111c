namespace Kolvarine.Game.Match;

/// <summary>Fits its camera to the screen: from 16:9 up the height of the view is fixed, below that its width.</summary>
public sealed class CameraAutoFix : Component
{
    const float ReferenceAspect = 16f / 9;
    const float ReferenceSize = 0.63529414f;

    Camera View => (Camera)Node;

    public Vector2 GetViewSize() => 2 * View.OrthographicSize * new Vector2(Screen.Aspect, 1);

    protected override void Start() => StartRoutine(FitNextFrame());

    IEnumerator FitNextFrame()
    {
        yield return null;
        fixCamera();
    }

    void fixCamera()
    {
        float size = ReferenceSize * MathF.Max(1, ReferenceAspect / Screen.Aspect);
        if (size == View.OrthographicSize)
            return;

        View.OrthographicSize = size;
        Log.Info($"camera.aspect : {Screen.Aspect}, orthographicSize: {size}");
    }
}
