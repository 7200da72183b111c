namespace Kolvarine.Game.Online;

/// <summary>The running season: its pictures' addresses, its dates in UTC seconds, and both reward tracks with one row to a rank.</summary>
public sealed class PoolPassInfo
{
    public string bgImg = "";
    public string rewardBgImg = "";
    public string splitLineImg = "";
    public string entryImg = "";
    public string bgMaskImg = "";
    public string passId = "";
    public string passName = "";
    public Dictionary<string, string> localName = [];
    public long startTime;
    public long endTime;
    public PoolPassReward[][] freeReward = [];
    public PoolPassReward[][] premiumReward = [];

    /// <summary>The rewards of one kind: those of the free track first, rank by rank.</summary>
    public IEnumerable<PoolPassReward> RewardsOf(string type) =>
        freeReward.Concat(premiumReward).SelectMany(row => row).Where(reward => reward.type == type);

    public override string ToString() => Json.Write(this);
}
