namespace Kolvarine.Game.App;

/// <summary>Sets the frame rate when its node wakes.</summary>
public sealed class ScreenAdaptor : Component
{
    protected override void Awake() => Host.Display.TargetFrameRate = GameInitSetting.FrameRate;
}
