namespace Kolvarine.Game.Match;

/// <summary>The kind of aiming guide that a chalk gives.</summary>
public enum CueTrackAimingType
{
    Normal,
    BankShot,
    KickShot,
    ComboAndCarom,
}
