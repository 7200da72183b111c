namespace Kolvarine.Game.App;

/// <summary>Hands the camera it is attached to to every <see cref="RenderCanvas"/>.</summary>
public sealed class MainSceneCamera : Component
{
    protected override void Awake() => SceneManager.FindAll<RenderCanvas>().ForEach(canvas => canvas.WorldCamera = (Camera)Node);
}

/// <summary>Tags an element as a canvas that is shown through the scene's camera.</summary>
public sealed class RenderCanvas : Component
{
    public Camera? WorldCamera { get; set; }
}
