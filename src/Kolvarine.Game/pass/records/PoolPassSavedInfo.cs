namespace Kolvarine.Game.Pass;

/// <summary>What is kept of every season seen, so that its cup, cues, avatars and the player's progress in it outlive it.</summary>
public sealed class PoolPassSavedInfo
{
    public string id { get; set; } = "";

    public string? name { get; set; }

    /// <summary>The name by language.</summary>
    public Dictionary<string, string>? localName { get; set; }

    public List<PoolPassItemInfo> cue_info_list { get; set; } = [];

    public List<PoolPassItemInfo> avatar_info_list { get; set; } = [];

    public long endTime { get; set; }

    /// <summary>
    /// The player's record of the season once they have left it, ended or not: a calendar put back finds it here, whole. Null
    /// while it is the current season's record, or before the player took part.
    /// </summary>
    public PoolPassSavedData? progress { get; set; }
}

/// <summary>A season's cue or avatar. The property is a cue's name and stats, or an avatar's name.</summary>
public sealed record PoolPassItemInfo(int Id, string PassId, string? Property);
