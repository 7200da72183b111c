namespace Kolvarine.Game.Physics;

/// <summary>How a ball is painted.</summary>
/// <param name="Label">The text in its two white discs; a ball without one has no discs.</param>
/// <param name="IsStriped">The colour is a band round a white ball.</param>
/// <param name="IsDotted">The colour is six small dots on a white ball, which make its spin visible.</param>
public sealed record BallLook(Color Color, string? Label = null, bool IsStriped = false, bool IsDotted = false)
{
    public static readonly BallLook Cue = new(Color.Hex(0xd92b3a), IsDotted: true);

    public static BallLook Numbered(int id) =>
        id == Ball.CueBallId ? Cue : new(ColorOf(id), id.ToString(), IsStriped: id > Ball.EightBallId);

    /// <summary>A stripe has the colour of the solid eight below it.</summary>
    public static Color ColorOf(int id) => Color.Hex((id > Ball.EightBallId ? id - Ball.EightBallId : id) switch
    {
        1 => 0xffc414,
        2 => 0x1656e0,
        3 => 0xe8212b,
        4 => 0x7430c4,
        5 => 0xff7612,
        6 => 0x0b9146,
        7 => 0x8f1d24,
        8 => 0x17181d,
        _ => 0xfbf7ea,
    });
}
