namespace Kolvarine.Game.AI;

/// <summary>A simulated rebound: a slide that curves away from the cushion, then a straight roll.</summary>
/// <param name="slide_pos_lst">The ball's centre at the cushion, then after each step of the slide.</param>
public sealed record ReflectionPosition(List<Vector3> slide_pos_lst, Vector3 roll_pos)
{
    public Vector3 origin_pos => slide_pos_lst[0];

    public Vector3 slide_pos => slide_pos_lst[^1];
}
