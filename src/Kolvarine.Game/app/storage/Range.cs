namespace Kolvarine.Game.App;

/// <summary>A pair of bounds, in whichever order they were given.</summary>
public sealed class Range<T>(T min, T max)
{
    public T min = min;
    public T max = max;

    public override string ToString() => $"[{min},{max}]";
}
