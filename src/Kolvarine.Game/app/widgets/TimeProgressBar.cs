namespace Kolvarine.Game.App;

/// <summary>A countdown fill round a square frame, with a dot at its moving end.</summary>
/// <param name="follow_point">The dot, anchored at the frame's centre.</param>
public sealed class TimeProgressBar(Image fill_image, Element follow_point) : Component
{
    /// <summary>Half the side of the square that the dot travels on.</summary>
    public float prog_r { get; init; } = 59;

    /// <summary>The dot's size in the middle of a side; it grows towards the corners.</summary>
    public float point_r { get; init; } = 11;

    /// <summary>The share of time left. At 1 the dot is at the top; as the value falls it goes round clockwise.</summary>
    public float value
    {
        get => fill_image.FillAmount;
        set
        {
            fill_image.FillAmount = value;
            Vector2 ray = Maths.Direction(90 - 360 * (1 - fill_image.FillAmount));
            float reach = 1 / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
            follow_point.Position = ray * reach * prog_r;
            follow_point.Size = new Vector2(reach * point_r);
        }
    }
}
