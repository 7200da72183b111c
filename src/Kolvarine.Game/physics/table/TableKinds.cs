namespace Kolvarine.Game.Physics;

/// <summary>The six pockets; the top is +z and the right +x.</summary>
public enum PocketType
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    BottomLeft = 3,
    BottomCenter = 4,
    BottomRight = 5,
}

/// <summary>The six cushions, as the shot search names them.</summary>
public enum SideType
{
    TopLeft = 0,
    TopRight = 1,
    Left = 2,
    Right = 3,
    BottomLeft = 4,
    BottomRight = 5,
}

/// <summary>The cushion that a contact lay on, in the order of <see cref="SideType"/>.</summary>
public enum TableWallType
{
    /// <summary>No cushion, but a pocket's jaw.</summary>
    Pocket = -1,
    WallLT = 0,
    WallRT = 1,
    WallLC = 2,
    WallRC = 3,
    WallLB = 4,
    WallRB = 5,
}
