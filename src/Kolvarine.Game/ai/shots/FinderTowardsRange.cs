namespace Kolvarine.Game.AI;

/// <summary>A shot's direction, and how many degrees the aim may stray from it.</summary>
public sealed class FinderTowardsRange(Vector3 center, float target_1, float target_2, float optional_1, float optional_2)
{
    public Vector3 TargetCenter { get; } = center;

    /// <summary>The offsets that still pot the ball.</summary>
    public Range<float> TargetRange { get; } = new(target_1, target_2);

    /// <summary>The offsets that still strike the first ball.</summary>
    public Range<float> OptionalRange { get; } = new(optional_1, optional_2);
}
