/*
 * Follows the player along the level table with two cursors into one linked list: mark_level for
 * the experience already shown, current_level for the experience held. The constructor makes a
 * node for each row and climbs both cursors from the saved numbers. Later, expData or its list of
 * owned rewards must change first; the matching Fresh method then moves a cursor or sets flags
 * from it.
 */
namespace Kolvarine.Game.Profile;

/// <summary>The player's place on the level road: the level reached, and the marked one up to which the road has been shown.</summary>
public sealed class PlayerExp
{
    public readonly LinkedList<PlayerLeveData> level_data_lst = [];
    public readonly Dictionary<int, PlayerExpRewardData> exp_reward_data_dict = [];
    public readonly List<PlayerExpRewardData> exp_reward_data_lst;
    public readonly PlayerExpData expData;

    /// <summary>
    /// Rows must come in rising order of Exp, since Climb stops at the first row it cannot reach. A
    /// repeated Level makes Add throw, and an empty list is refused.
    /// </summary>
    public PlayerExp(PlayerExpData expData, List<PlayerExpRewardData> rows)
    {
        (this.expData, exp_reward_data_lst) = (expData, rows);
        foreach (PlayerExpRewardData row in rows)
        {
            exp_reward_data_dict.Add(row.Level, row);
            level_data_lst.AddLast(CreateLevel(row));
        }

        LinkedListNode<PlayerLeveData> first = level_data_lst.First ?? throw new ArgumentException("There are no levels.", nameof(rows));
        mark_level = Climb(first, mark_exp);
        // Climbing from mark_level means the result cannot lie before it, even when current_exp is
        // below mark_exp.
        current_level = Climb(mark_level, current_exp);
    }

    public LinkedListNode<PlayerLeveData> mark_level { get; private set; }

    public LinkedListNode<PlayerLeveData> current_level { get; private set; }

    /// <summary>The number of the current level.</summary>
    public int Level => current_level.Value.exp_data.Level;

    public int current_exp => expData.CurrentExp;

    public int mark_exp => expData.MarkExp;

    public int MaxExp => exp_reward_data_lst[^1].Exp;

    public int MaxLevel => exp_reward_data_lst[^1].Level;

    /// <summary>The levels that are reached but not shown yet.</summary>
    public int GetUnlockCount()
    {
        int count = 0;
        // With levels at 0, 100 and 250, mark_exp 100 and current_exp 260, only the 250 stop
        // counts, giving 1. After the last node the comparison with null is false and ends the
        // loop.
        for (var next = mark_level.Next; mark_exp < current_exp && next?.Value.exp_data.Exp <= current_exp; next = next.Next)
            count++;

        return count;
    }

    public string GetCurrentRank() => current_level.Value.exp_data.RankName;

    public string GetMarkRank() => mark_level.Value.exp_data.RankName;

    public PlayerExpRewardData GetRewardByLevel(int level) => exp_reward_data_dict[level];

    public void FreshCurrentExp() => current_level = Climb(mark_level, current_exp);

    public void FreshMarkExp()
    {
        // Moves forward only: a lower mark_exp neither steps back nor locks a stop again.
        while (mark_level.Next is { } next && mark_exp >= next.Value.exp_data.Exp)
        {
            mark_level = next;
            next.Value.SetUnlock(true);
        }
    }

    public void FreshCollect()
    {
        foreach (PlayerLeveData level in level_data_lst.Where(level => !level.is_collected && IsOwned(level.exp_data)))
        {
            level.SetCollect(true);
            Log.Info($"set collect {level.exp_data.Level}");
        }
    }

    /// <summary>
    /// Returns the starting node when the next one is out of reach, so experience below the first
    /// row still yields the first level.
    /// </summary>
    static LinkedListNode<PlayerLeveData> Climb(LinkedListNode<PlayerLeveData> level, int exp)
    {
        while (level.Next is { } next && exp >= next.Value.exp_data.Exp)
            level = next;

        return level;
    }

    PlayerLeveData CreateLevel(PlayerExpRewardData row)
    {
        if (mark_exp < row.Exp)
            return new(row, is_collected: false, is_unlocked: false);

        Log.Info($"reward {row.RewardId} -- {row.Level}");
        Log.Info($"expData owned {expData.RewardOwenedList.Count}");
        // A row without a reward has nothing to collect, so it starts out as collected.
        return new(row, is_collected: row.RewardId == 0 || IsOwned(row), is_unlocked: true);
    }

    bool IsOwned(PlayerExpRewardData row) => expData.RewardOwenedList.Contains(row.Level);
}
