namespace Kolvarine.Game.Match;

// TODO: the match manager.
public static class GameManager
{
    public static GameContainer? Container { get; set; }

    public static TierData? GetCurrentTierData() => null;
}
