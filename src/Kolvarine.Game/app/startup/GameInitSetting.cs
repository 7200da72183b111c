namespace Kolvarine.Game.App;

/// <summary>The engine settings that are applied once, after the tables and the profile have loaded.</summary>
public static class GameInitSetting
{
    public const int FrameRate = 60;

    public static void Init()
    {
        DebugSetting.IsLogEnable = false;
        Host.Display.TargetFrameRate = FrameRate;
        Host.Display.KeepAwake = true;
        Host.Display.MultiTouch = false;
    }
}
