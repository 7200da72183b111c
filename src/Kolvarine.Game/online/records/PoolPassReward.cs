namespace Kolvarine.Game.Online;

/// <summary>One reward of a season's track.</summary>
public sealed class PoolPassReward
{
    /// <summary>"coin", "cash", "avatar", "cue", "victorybox" or "surprisebox".</summary>
    public string type = "";

    /// <summary>An avatar's name, or a cue's name and its force, aim, spin and time lists, separated by vertical bars.</summary>
    public string property = "";

    public int id;
    public int amount;
}
