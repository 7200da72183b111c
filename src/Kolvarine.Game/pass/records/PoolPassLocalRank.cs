namespace Kolvarine.Game.Pass;

/// <summary>The rank and points that the reward track last showed.</summary>
public sealed class PoolPassLocalRank(int rank, int point)
{
    public int rank { get; private set; } = rank;

    public int point { get; private set; } = point;

    public void SetData(int rank, int point) => (this.rank, this.point) = (rank, point);
}
