namespace Kolvarine.Game.Match;

/// <summary>A player as a match shows them.</summary>
public sealed class PlayerNormalData
{
    public string Name = "";
    public AvatarData Avatar = null!;
    public GenderType Gender;
    public string Country = "";
    public int Level;
    public int CueId;
    public int ChalkId;
}
