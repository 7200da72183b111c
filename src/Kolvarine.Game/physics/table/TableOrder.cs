namespace Kolvarine.Game.Physics;

/// <summary>The drawing order of what a table scene shows, from the floor up.</summary>
public static class TableOrder
{
    /// <summary>The bottoms of the pockets and the return rail.</summary>
    public const int Floor = -40;
    public const int BallBelow = -30;
    public const int Skin = -20;

    /// <summary>Marks on the cloth, and things lying on the frame.</summary>
    public const int Marks = -10;
    public const int BallShadow = -5;
    public const int Guide = 0;
    public const int Ball = 10;
    public const int Cue = 20;
}
