namespace Kolvarine.Game.AI;

/// <summary>Matches an opponent's name to an avatar.</summary>
public enum GenderType
{
    not_specifed,
    male,
    female,
}
