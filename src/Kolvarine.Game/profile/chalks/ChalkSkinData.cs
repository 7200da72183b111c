namespace Kolvarine.Game.Profile;

/// <summary>A row of the chalk table. Costs are in cash for packs of 1, 10 and 50; an origin is the price before the discount.</summary>
public sealed class ChalkSkinData
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required Sprite IconSprite { get; init; }

    public required Sprite TableSprite { get; init; }

    public int AimLevel { get; init; }

    public int PowerLevel { get; init; }

    public CueTrackAimingType AimingType { get; init; }

    public float Cost1 { get; init; }

    public float Cost10 { get; init; }

    public float Cost50 { get; init; }

    public float Cost1Origin { get; init; }

    public float Cost10Origin { get; init; }

    public float Cost50Origin { get; init; }

    public required Sprite Cost1Sprite { get; init; }

    public required Sprite Cost10Sprite { get; init; }

    public required Sprite Cost50Sprite { get; init; }

    public Sprite[] IdleSprites { get; init; } = [];
}
