namespace Kolvarine.Game.Theming;

/// <summary>The canvas's layers from the bottom up. The table is drawn between the backdrop and the HUD.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Hud = 0;
    public const int Windows = 100;
    public const int Pops = 200;
    public const int Overlays = 300;
    public const int System = 400;
}
