namespace Kolvarine.Engine.UI;

/// <summary>The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

static class AlignExtensions
{
    /// <summary>The share of spare room that comes before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
