namespace Kolvarine.Game.Pass;

/// <summary>Keeps idle reward widgets under one parent, in a pool for each type of reward.</summary>
sealed class RewardPool<T>(Func<string, T> template, Node parent) where T : Node
{
    readonly Dictionary<string, ComponentPool<T>> pools = [];

    public ComponentPool<T> this[string type] => pools.GetValueOrDefault(type) ?? (pools[type] = new(() => template(type), parent));
}
