namespace Kolvarine.Engine.Scenes;

/// <summary>A requested scene change. It happens at the start of a frame, once it is allowed.</summary>
public sealed class SceneLoad
{
    const float ReadyToActivate = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the new scene has woken and started.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Scenes are built from code, so there is nothing to wait for but the activation.</summary>
    public float Progress => IsDone ? 1 : ReadyToActivate;
}
