namespace Kolvarine.Game.Profile;

/// <summary>A row of a cue table. Entry i of each stat list is for level i + 1.</summary>
public sealed class CueParameterData
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public int Grade { get; init; }

    public List<int> ForceList { get; init; } = [];

    public List<int> AimList { get; init; } = [];

    public List<int> SpinList { get; init; } = [];

    public List<int> TimeList { get; init; } = [];

    /// <summary>A <see cref="CuePayType"/>.</summary>
    public int PayType { get; init; }

    public float PayNumber { get; init; }

    /// <summary>Seconds of use that the trial grants.</summary>
    public long TrialTime { get; init; }

    /// <summary>Seconds of use that a purchase of <see cref="IapId"/> grants.</summary>
    public long UseTime { get; init; }

    public string IapId { get; init; } = "";

    /// <summary>The inverse of <see cref="PoolPassManager.ConvertCueParamater"/>.</summary>
    public string ConvertCuePropertyToString() =>
        string.Join('|', new[] { ForceList, AimList, SpinList, TimeList }.Select(stats => string.Join(',', stats)).Prepend(Name));
}
