namespace Kolvarine.Engine;

/// <summary>The one seeded source of all randomness.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Reset(int seed) => source = new Random(seed);

    /// <summary>Between the two bounds, which may be equal or in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, which is left out unless the two are equal.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static string Hex(int digits) => source.GetHexString(digits, lowercase: true);
}
