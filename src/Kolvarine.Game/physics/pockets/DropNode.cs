namespace Kolvarine.Game.Physics;

/// <summary>A ball on the return rail.</summary>
public sealed class DropNode(BallPhysics ball, Voice? soundResult, BezierPathPosition path_pos, float aim_distance)
{
    public BallPhysics ball { get; } = ball;

    /// <summary>Its rolling sound; null while sound effects are off.</summary>
    public Voice? soundResult { get; } = soundResult;

    public BezierPathPosition path_pos { get; set; } = path_pos;

    /// <summary>The distance along the path at which it stops.</summary>
    public float aim_distance { get; set; } = aim_distance;

    public bool is_stoped => path_pos.StartDistance >= aim_distance;

    public void StopSound()
    {
        if (soundResult is { IsPlaying: true })
            soundResult.Stop();
    }
}
