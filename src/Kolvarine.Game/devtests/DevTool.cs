namespace Kolvarine.Game.DevTests;

/// <summary>
/// A developer's tool for looking at one piece of the game alone. Its settings and one-shot switches stand on a panel; a set
/// switch makes the tool act once and is cleared again. A tool acts on its switches when its settings are edited, or in
/// its own frame step.
/// </summary>
public abstract class DevTool : Spatial
{
    /// <summary>In world units: half the height in view, and how far the table sits left of the middle.</summary>
    const float CameraSize = 0.92f;
    const float CameraShift = 0.74f;

    IReadOnlyList<ToolSetting>? settings;

    protected DevTool() => Name = GetType().Name;

    /// <summary>What the panel shows, in order.</summary>
    public IReadOnlyList<ToolSetting> Settings => settings ??= [.. DescribeSettings()];

    /// <summary>What else stands in the tool's scene: by default only the club's backdrop.</summary>
    public virtual IEnumerable<Node> Stage() => [Backdrop()];

    /// <summary>The scene's own texts, shown under the settings; none by default.</summary>
    public virtual Element? SceneTexts => null;

    /// <summary>Every change made on the panel ends here, as an edit of the settings does.</summary>
    public void EditSettings() => OnSettingsEdited();

    /// <summary>The debug lines and wire spheres of this frame.</summary>
    public virtual void DrawGizmos(ToolGizmos gizmos)
    {
    }

    /// <summary>A table's stage, seen from further off and to the side, so that the whole table stays clear of the panel.</summary>
    protected static IEnumerable<Node> TableStage()
    {
        Camera camera = Table.CreateCamera();
        camera.LocalPosition += new Vector3(CameraShift, 0, 0);
        camera.OrthographicSize = CameraSize;
        return [Backdrop(), camera];
    }

    protected static Element Backdrop() => new() { Anchor = Anchor.Fill, SortOrder = CanvasOrder.Backdrop, Children = [Theme.Backdrop()] };

    protected abstract IEnumerable<ToolSetting> DescribeSettings();

    protected virtual void OnSettingsEdited()
    {
    }
}
