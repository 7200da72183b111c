namespace Kolvarine.Game.Profile;

/// <summary>The units held of one chalk.</summary>
public sealed class ChalkSaveData
{
    public int Id { get; set; }

    public int Count { get; set; }
}
