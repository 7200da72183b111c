/*
 * Queues potted balls on a rail beside the table, each kept as a distance along a Bezier path and
 * a distance to stop at. DropBall adds a ball behind the last one; Update then rolls the queue
 * forward, removes balls whose state is no longer pocketed and gives those behind a gap new stops.
 * The power bar's side picks the rail, and a change of side carries the distances over to the
 * other path.
 */
namespace Kolvarine.Game.Physics;

/// <summary>The return rail: potted balls roll out from under the table and queue up on the side away from the power bar.</summary>
public sealed partial class TableDropPath : Spatial
{
    /// <summary>A ball starts at least this many radii behind the one before it.</summary>
    const float StartGap = 2.5f;
    const float drop_vel = 0.45f;

    readonly Node[] show_gos;
    readonly BezierPathNormal[] paths;

    /// <summary>The balls on the rail, the front one first.</summary>
    readonly LinkedList<DropNode> dropNodes = [];
    BezierPathNormal bezierPath;

    public TableDropPath()
    {
        show_gos = [Add(Track(side: -1)), Add(Track(side: 1))];
        paths = [Add(Path(side: -1)), Add(Path(side: 1))];
        bezierPath = paths[0];
    }

    /// <summary>
    /// The first ball starts at 0 and stops at the path's end; a later one stops a ball's diameter
    /// before the last one's stop. If the last ball has rolled 1 radius, the new one starts at -1.5
    /// radii; from 2.5 radii on, it starts at 0.
    /// </summary>
    public void DropBall(BallPhysics? ball)
    {
        if (!ball.Exists() || ball.state != RigidState.pocketed)
            return;

        (float start, float stop) = dropNodes.Last?.Value is { } last
            ? (MathF.Min(last.path_pos.StartDistance - StartGap * GamePhysics.R, 0), last.aim_distance - 2 * GamePhysics.R)
            : (0, bezierPath.PathDistance);
        BezierPathPosition place = bezierPath.GetBezierPathPosition(start);
        setBezierPosition(ball, place);
        ball.Active = true;
        dropNodes.AddLast(new DropNode(ball, SoundPlayer.PlaySfx("ball_rolling"), place, stop));
    }

    protected override void OnEnable()
    {
        onSideChange();
        EventManager.OnPowerRightStatusChangeEvent += onSideChange;
    }

    protected override void Update() => updateListPosition();

    protected override void OnDisable()
    {
        EventManager.OnPowerRightStatusChangeEvent -= onSideChange;
        foreach (DropNode node in dropNodes)
            node.StopSound();
    }

    static void setBezierPosition(BallPhysics ball, BezierPathPosition bezier_pos) => ball.position = bezier_pos.Position;

    void updateListPosition()
    {
        int kept = 0;
        bool closingUp = false;
        for (LinkedListNode<DropNode>? link = dropNodes.First, next; link is not null; link = next)
        {
            // Read before the removal below, which clears the link's Next.
            next = link.Next;
            DropNode node = link.Value;
            if (node.ball.state != RigidState.pocketed)
            {
                node.StopSound();
                dropNodes.Remove(link);
                closingUp = true;
                continue;
            }

            // Balls ahead of the gap keep their stops. Behind it, a ball with two kept before it
            // stops 4 radii short of the path's end.
            if (closingUp)
                node.aim_distance = bezierPath.PathDistance - 2 * GamePhysics.R * kept;

            Roll(node);
            kept++;
        }
    }

    void Roll(DropNode node)
    {
        if (node.is_stoped)
        {
            node.StopSound();
            return;
        }

        Vector3 from = node.path_pos.Position;
        // Capped at the stop, so a long frame can't carry the ball past it.
        float distance = MathF.Min(node.aim_distance, node.path_pos.StartDistance + drop_vel * Time.Delta);
        node.path_pos = bezierPath.GetBezierPathPosition(distance, node.path_pos.RelatedNodeIndex);
        // The spin comes from this frame's displacement, not from a velocity, hence the time of 1.
        node.ball.Rotation = GamePhysics.Turned(node.ball.Rotation, GamePhysics.RollingSpin(node.path_pos.Position - from), time: 1);
        setBezierPosition(node.ball, node.path_pos);
    }

    void onSideChange()
    {
        int layout = ApplicationModel.IsPowerBarRight ? 0 : 1;
        for (int i = 0; i < show_gos.Length; i++)
            show_gos[i].Active = i == layout;

        bezierPath = paths[layout];
        // Roll leaves stopped balls where they are, so they have to be moved across here.
        foreach (DropNode node in dropNodes)
            setBezierPosition(node.ball, bezierPath.GetBezierPathPosition(node.path_pos.StartDistance, node.path_pos.RelatedNodeIndex));
    }
}
