namespace Kolvarine.Game.Store;

/// <summary>The daily chain of rewarded ads: its saved step and the timer to its reset.</summary>
public sealed class InARowData(string id, InARowTime origin_data)
{
    public const int StepCount = 4;

    public readonly InARowTime origin_data = origin_data;
    public readonly StaticTimer timer = new(id, origin_data.AimTime);

    public string Id => timer.Id;

    public int Index => origin_data.Index;
}

/// <summary>The saved state of the chain.</summary>
public sealed class InARowTime
{
    /// <summary>The next step; <see cref="InARowData.StepCount"/> when the chain is done.</summary>
    public int Index { get; set; }

    /// <summary>The UTC second of the next reset.</summary>
    public long AimTime { get; set; }
}
