namespace Kolvarine.Game.Pass;

/// <summary>The player's progress in the running season.</summary>
public sealed class PoolPassSavedData
{
    public string passId { get; set; } = "";

    /// <summary>0 free, 1 basic, 2 elite.</summary>
    public int passVIPLevel { get; set; }

    public int rank { get; set; }

    /// <summary>Points not yet turned into ranks.</summary>
    public int point { get; set; }

    /// <summary>Which rewards are collected: a list to each row of the track, a flag to each reward.</summary>
    public List<List<bool>> freeStatusList { get; set; } = [];

    /// <inheritdoc cref="freeStatusList"/>
    public List<List<bool>> premiumStatusList { get; set; } = [];
}
