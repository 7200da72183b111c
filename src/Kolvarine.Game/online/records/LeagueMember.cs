namespace Kolvarine.Game.Online;

/// <summary>One row of the league. The score is this season's winnings.</summary>
public sealed class LeagueMember
{
    public string uid = "";
    public int score;
    public int level;
    public int modifytime;
}
