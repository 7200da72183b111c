namespace Kolvarine.Game.Profile;

/// <summary>One of the six tables a match can be played at.</summary>
public sealed class TierData
{
    public required int id { get; init; }

    public GlobalEnums.GameMode mode { get; init; }

    /// <summary>The entry fee in coins.</summary>
    public required int cost { get; init; }

    public int unlock_player_level { get; init; }

    public required string show_name { get; init; }

    public required Sprite icon { get; init; }

    public required Sprite bg_sprite { get; init; }

    public required Sprite reward_sprite { get; init; }

    /// <summary>The resource path of the table's skin.</summary>
    public string table_skin { get; init; } = "";

    public required Sprite ring_icon { get; init; }

    /// <summary>The wins that each ring needs.</summary>
    public required List<int> ring_win_step_list { get; init; }

    /// <summary>Multiplied by a victory box's coin rate.</summary>
    public int box_coin_base { get; init; }

    /// <summary>The experience of a win.</summary>
    public int player_level_exp { get; init; }

    /// <summary>The season-pass points of a win.</summary>
    public int battle_pass_exp { get; init; }

    /// <summary>The path of the table of the tier's reward cues.</summary>
    public required string cue_reward_text { get; init; }
}
