namespace Kolvarine.Driver;

public sealed partial class HeadlessGame
{
    /// <summary>A game that has come to the home screen with no pop waiting.</summary>
    public static HeadlessGame AtHome(GameOptions? options = null)
    {
        // TODO: go through the real start.
        HeadlessGame game = Bare(options);
        SeasonedPlayer.Create();
        game.JoinSeason();
        SceneManager.Scene.AddAll(StartupScene.PersistentNodes());
        game.ReloadPass();
        SceneManager.LoadAsync((int)SceneType.MainScene);
        game.Step(2);
        return game;
    }
}
