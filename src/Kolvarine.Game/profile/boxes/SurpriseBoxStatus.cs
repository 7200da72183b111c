namespace Kolvarine.Game.Profile;

/// <summary>Unopened surprise boxes of one kind, as earlier versions kept them. The load turns them into cash.</summary>
public sealed class SurpriseBoxStatus(int id, int count)
{
    public int Id { get; } = id;

    public int Count { get; private set; } = count;

    public void AddCount(int add) => Count += add;
}
