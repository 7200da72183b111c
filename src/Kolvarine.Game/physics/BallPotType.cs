namespace Kolvarine.Game.Physics;

/// <summary>The kind of special shot that potted a ball.</summary>
public enum BallPotType
{
    None,
    BankShot,
    KickShot,
    ComboShot,
    CaromShot,
    MultiShot,
}
