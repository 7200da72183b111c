namespace Kolvarine.Game.App;

/// <summary>The game's scenes; each value is the scene's build index.</summary>
public enum SceneType
{
    Preloading = 0,
    MainScene = 1,
    EightBallScene = 2,
    TutorialScene = 3,
    LuckyScene = 4,
}
