namespace Kolvarine.Game.DevTests;

/// <summary>
/// Starts one tool in a scene of its own, in place of the game's start-up. The game never refers to this: only the hosts'
/// tool option does. Some tools destroy boxes and profiles, so the hosts give them a scratch data folder.
/// </summary>
public static class DevToolScenes
{
    /// <summary>Well past the game's own scenes.</summary>
    public const int BuildIndex = 100;

    public static readonly IReadOnlyList<string> Names =
    [
        nameof(TestConvertData),
        nameof(TestCueCheck),
        nameof(TestCueSaveDataChange),
        nameof(TestDataLoader),
        nameof(TestGetPoolPassInfo),
        nameof(TestLoadTexture),
        nameof(TestNumberFormat),
        nameof(TestRandomPlayerDataList),
        nameof(TestReflect),
        nameof(TestTimeBoxStatus),
        nameof(TestUploadUserProfile),
    ];

    /// <summary>The text that answers an unknown name.</summary>
    public static string Listing => $"The tools: {string.Join(", ", Names)}.";

    /// <summary>Prepares the game and loads the tool's scene, with the log on; false for an unknown name.</summary>
    public static bool TryStart(string name)
    {
        if (!Names.Contains(name))
            return false;

        Log.Forced = true;
        KolvarineGame.Prepare();
        SceneManager.Register(BuildIndex, () => Build(Create(name)));
        SceneManager.LoadAsync(BuildIndex);
        return true;
    }

    static DevTool Create(string name) => name switch
    {
        nameof(TestConvertData) => new TestConvertData(),
        nameof(TestCueCheck) => new TestCueCheck(),
        nameof(TestCueSaveDataChange) => new TestCueSaveDataChange(),
        nameof(TestDataLoader) => new TestDataLoader(),
        nameof(TestGetPoolPassInfo) => new TestGetPoolPassInfo(),
        nameof(TestLoadTexture) => new TestLoadTexture(),
        nameof(TestNumberFormat) => new TestNumberFormat(),
        nameof(TestRandomPlayerDataList) => new TestRandomPlayerDataList(),
        nameof(TestReflect) => new TestReflect(),
        nameof(TestTimeBoxStatus) => new TestTimeBoxStatus(),
        nameof(TestUploadUserProfile) => new TestUploadUserProfile(),
        _ => throw new ArgumentException($"There is no tool {name}", nameof(name)),
    };

    /// <summary>The managers and screens that the game keeps for a whole run come first, as in the start-up scene.</summary>
    static IEnumerable<Node> Build(DevTool tool) =>
    [
        .. StartupScene.PersistentNodes(),
        .. tool.Stage(),
        tool,
        new ToolGizmos(tool),
        new Element { Anchor = Anchor.Fill, SortOrder = CanvasOrder.Windows, Children = [new ToolPanel(tool).Filling()] },
    ];
}
