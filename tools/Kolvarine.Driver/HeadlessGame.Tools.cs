using Kolvarine.Game.DevTests;

namespace Kolvarine.Driver;

partial class HeadlessGame
{
    /// <summary>Starts a developer tool's scene in place of the game, with the log on.</summary>
    /// <exception cref="DriveException">There is no such tool.</exception>
    public static HeadlessGame Tool(string name, GameOptions? options = null) =>
        DevToolScenes.Names.Contains(name)
            ? new(options ?? new(), launches: false, name)
            : throw new DriveException($"There is no tool {name}. {DevToolScenes.Listing}");

    /// <summary>The tool, once its scene has loaded; one that outlives scenes is found too.</summary>
    public DevTool? LoadedTool => SceneManager.Find<DevTool>();

    void StartTool(string name)
    {
        Services.IsToolRun = true;
        DevToolScenes.TryStart(name);
    }
}
