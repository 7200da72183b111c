namespace Kolvarine.Game.Match;

/// <summary>The part of the cue's picture that lies at the cue's origin.</summary>
public enum CueSkinAimType
{
    /// <summary>The tip.</summary>
    Top = 0,
    Center = 1,
    Bottom = 2,
}
