namespace Kolvarine.Game.Physics;

/// <summary>A ball's phase of motion.</summary>
public enum RigidState
{
    stationary = 0,

    /// <summary>No travel is left, only spin about the vertical axis.</summary>
    spinning = 1,
    sliding = 2,
    rolling = 3,

    /// <summary>Out of play: the model no longer moves it.</summary>
    pocketed = 4,

    /// <summary>A contact has just set new velocities; the next step turns this into sliding.</summary>
    collision = 5,
}
