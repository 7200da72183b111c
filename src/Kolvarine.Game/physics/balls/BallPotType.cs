namespace Kolvarine.Game.Physics;

/// <summary>The badge that a pot earns.</summary>
public enum BallPotType
{
    None = 0,

    /// <summary>The cue ball came off a cushion to the ball.</summary>
    BankShot = 1,

    /// <summary>The ball came off a cushion to the pocket.</summary>
    KickShot = 2,
    ComboShot = 3,
    CaromShot = 4,
    MultiShot = 5,
}

/// <summary>A ball's role in a shot's chain of contacts.</summary>
public enum BallPotStatusType
{
    CueBall = 0,

    /// <summary>The first ball that the cue ball touched.</summary>
    Aim1 = 1,

    /// <summary>The ball that the first one touched.</summary>
    Aim2 = 2,
    Normal = 3,
}

/// <summary>What a ball touched.</summary>
public enum BallCollisionType
{
    None = 0,
    Ball = 1,
    Wall = 2,
}
