namespace Kolvarine.Game;

/// <summary>The game's entry, called by the host once the engine runs and the platform services are provided.</summary>
public static class KolvarineGame
{
    public static void Launch()
    {
        Prepare();
        SceneManager.LoadAsync((int)SceneType.Preloading);
    }

    /// <summary>Everything short of loading a scene.</summary>
    public static void Prepare()
    {
        SheetDialogs.Install();
        SceneManager.Register((int)SceneType.Preloading, StartupScene.Build);
        SceneManager.Register((int)SceneType.MainScene, MainScene.Build);

        SceneManager.Register((int)SceneType.EightBallScene, EightBallScene.Build);

        SceneManager.Register((int)SceneType.TutorialScene, Tutorial.BuildScene);

        SceneManager.Register((int)SceneType.LuckyScene, LuckyShotContainer.BuildScene);
    }
}
