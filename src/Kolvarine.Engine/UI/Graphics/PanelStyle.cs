namespace Kolvarine.Engine.UI;

/// <summary>The look of a <see cref="Panel"/>. Lengths are in canvas units.</summary>
public sealed record PanelStyle(Gradient Fill, float Radius = 0)
{
    /// <summary>A radius that makes the ends, or a square, fully round.</summary>
    public const float Round = 10000;

    /// <summary>The two lower corners' radius, where it differs.</summary>
    public float? BottomRadius { get; init; }

    public Color Edge { get; init; }

    public float EdgeWidth { get; init; } = 2;

    /// <summary>The height of a darker side under the face, which makes it stand out.</summary>
    public float Lip { get; init; }

    /// <summary>The alpha of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow { get; init; }

    /// <summary>A light colour makes the shadow a glow.</summary>
    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.45f);

    /// <summary>How far the shadow falls, as a share of its reach.</summary>
    public float ShadowDrop { get; init; } = 0.4f;
}
