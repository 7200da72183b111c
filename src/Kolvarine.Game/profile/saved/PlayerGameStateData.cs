namespace Kolvarine.Game.Profile;

/// <summary>The match in progress. It is saved after every shot, so that one cut short counts as lost at the next start.</summary>
public sealed class PlayerGameStateData(string? id, int tierId, int cueCount, int potBallCount, float spend, float markStartup)
{
    /// <summary>The player's uid when the match began.</summary>
    public string? Id { get; } = id;

    public int TierId { get; } = tierId;

    public int CueCount { get; private set; } = cueCount;

    public int PotBallCount { get; private set; } = potBallCount;

    /// <summary>Seconds played.</summary>
    public float Spend { get; private set; } = spend;

    /// <summary>The real time at the last save.</summary>
    public float MarkStartup { get; private set; } = markStartup;

    public void FreshData(int cue_cnt, int pot_add, float startup)
    {
        CueCount = cue_cnt;
        PotBallCount += pot_add;
        FreshSpend(startup);
    }

    public float FreshSpend(float startup)
    {
        Spend += startup - MarkStartup;
        MarkStartup = startup;
        return Spend;
    }

    public void ResetStartup() => MarkStartup = 0;
}
