namespace Kolvarine.Game.AI;

/// <summary>A piecewise-linear curve through points in ascending x, multiplied by a scale.</summary>
public sealed class DiscretePosition(float weight, Vector2[] discrete_array)
{
    public readonly float weight = weight;
    public readonly Vector2[] discrete_array = discrete_array;

    /// <summary>Outside the curve, on either side, the value is the last point's.</summary>
    public float Weight(float number)
    {
        if (number < discrete_array[0].X)
            return weight * discrete_array[^1].Y;

        for (int i = 1; i < discrete_array.Length; i++)
        {
            (Vector2 from, Vector2 to) = (discrete_array[i - 1], discrete_array[i]);
            if (to.X > number)
                return weight * Maths.Lerp(from.Y, to.Y, (number - from.X) / (to.X - from.X));
        }

        return weight * discrete_array[^1].Y;
    }
}
