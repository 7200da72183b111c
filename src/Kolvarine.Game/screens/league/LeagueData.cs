namespace Kolvarine.Game.Screens;

/// <summary>One of the weekly leagues. A higher id is a higher league.</summary>
public sealed class LeagueData
{
    public required int id { get; init; }

    public required string league_name { get; init; }

    public required Sprite league_font_short { get; init; }

    public required Sprite league_font_long { get; init; }

    public required Sprite league_icon { get; init; }

    /// <summary>From rank 1 on; the last serves every rank beyond.</summary>
    public required Sprite[] league_medals { get; init; }

    public required Sprite league_bg { get; init; }

    /// <summary>Ranks up to min are promoted, ranks above max relegated.</summary>
    public required Range<int> league_rank_range { get; init; }

    /// <summary>Multiplies the coins of a victory box.</summary>
    public float perk_coin_rate { get; init; }

    /// <summary>Extra cue pieces in a victory box.</summary>
    public int perk_piece { get; init; }

    /// <summary>The path of the table of rewards, one group to a rank.</summary>
    public required string rewards_text { get; init; }

    /// <summary>The medal shown where no particular rank is meant.</summary>
    public Sprite medal_default => league_medals[3];

    /// <summary>The coin multiplier and any extra pieces, with their inline pictures.</summary>
    public string PerkText() => $"x{perk_coin_rate}<sprite index=0>" + (perk_piece > 0 ? $" +{perk_piece}<sprite index=2>" : "");
}
