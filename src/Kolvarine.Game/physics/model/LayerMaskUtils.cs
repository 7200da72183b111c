namespace Kolvarine.Game.Physics;

/// <summary>The collision layers of the table scenes, and the masks that casts use.</summary>
public static class LayerMaskUtils
{
    public const int IgnoreRaycastLayer = 2;
    public const int WallLayer = 3;
    public const int PocketRangeLayer = 6;
    public const int BallLayer = 7;

    /// <summary>Triggers along the cushion noses that stop a ball in hand.</summary>
    public const int HandStopLayer = 9;
    public const int PocketLayer = 10;

    public const int NoIgnoreRaycastLayer = ~(1 << IgnoreRaycastLayer);
    public const int NoPocketRangeLayer = NoIgnoreRaycastLayer & ~(1 << PocketRangeLayer);
    public const int NoBallLayer = NoPocketRangeLayer & ~(1 << BallLayer);
    public const int NoWallLayer = NoPocketRangeLayer & ~(1 << WallLayer);

    public const int OutlineRayMask = 1 << HandStopLayer | 1 << PocketLayer;

    /// <summary>What a moving ball meets.</summary>
    public const int BallContactMask = ~(1 << PocketRangeLayer | 1 << HandStopLayer);
}
