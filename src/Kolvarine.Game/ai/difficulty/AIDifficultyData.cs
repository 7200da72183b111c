namespace Kolvarine.Game.AI;

/// <summary>One of the computer's nine levels of skill.</summary>
public sealed class AIDifficultyData
{
    /// <summary>10000 plus the level; 9999 is the level below 0 that new players meet.</summary>
    public required int Id { get; init; }

    /// <summary>From a shot's cost to its aim-error rate. A rate of 1 or less is perfect aim.</summary>
    public required DiscretePosition AngleRateValue { get; init; }
}
