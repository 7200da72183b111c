namespace Kolvarine.Engine.UI;

/// <summary>The look of a <see cref="Label"/>. The size is in canvas units; shadow and outline are shares of it.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Gradient Ink)
{
    /// <summary>The colour of a hard shadow under the letters.</summary>
    public Color Shadow { get; init; }

    public Color Outline { get; init; }

    /// <summary>The pictures that <c>&lt;sprite index=N&gt;</c> names.</summary>
    public IReadOnlyList<Sprite> Atlas { get; init; } = [];
}
