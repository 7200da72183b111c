/*
 * Derives the time to the start, the time to the end and the state from a single clock reading in
 * Update. The values stand still between calls, so whoever shows them must call Update to move
 * them on.
 */
namespace Kolvarine.Game.Pass;

/// <summary>One player's season clock, in UTC seconds. The first and the last second both belong to the season.</summary>
public sealed class PoolPassStatus
{
    public PoolPassStatus(PoolPassInfo record, string? uid)
    {
        (Uid, StartTimestamp, EndTimestamp) = (uid, record.startTime, record.endTime);
        Update();
        Log.Info($"StartRest {StartRest}");
        Log.Info($"EndRest {EndRest}");
        Log.Info($"PoolPassState {State}");
    }

    public string? Uid { get; }

    public long StartTimestamp { get; }

    public long EndTimestamp { get; }

    public PoolPassState State { get; private set; }

    public long StartRest { get; private set; }

    public long EndRest { get; private set; }

    public void Update()
    {
        long now = TimeUtils.UTCCurrent();
        StartRest = StartTimestamp - now;
        EndRest = EndTimestamp - now;
        // For a season from 100 to 200, second 99 is WaitPass, 100 and 200 are both InPass, and
        // 201 gives an EndRest of -1 and so EndPass.
        State = StartRest > 0 ? PoolPassState.WaitPass : EndRest < 0 ? PoolPassState.EndPass : PoolPassState.InPass;
    }
}
