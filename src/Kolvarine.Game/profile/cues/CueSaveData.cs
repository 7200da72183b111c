namespace Kolvarine.Game.Profile;

/// <summary>What the player has of one cue.</summary>
public sealed class CueSaveData(int id, int level, int piece, int durability, bool autoDurability, long useEndTime)
{
    public int Id { get; set; } = id;

    /// <summary>0 while the cue is locked.</summary>
    public int Level { get; set; } = level;

    public int Piece { get; set; } = piece;

    public int Durability { get; set; } = durability;

    public bool AutoDurability { get; set; } = autoDurability;

    /// <summary>The UTC second at which a rent ends; 0 for a cue never rented.</summary>
    public long UseEndTime { get; set; } = useEndTime;
}
