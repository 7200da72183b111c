namespace Kolvarine.Game.Physics;

/// <summary>
/// A pocket, facing out of the table. It takes a moving ball that touches its sphere out of play, rattles it and rolls it
/// away under the cloth.
/// </summary>
public sealed class PocketTrigger : Spatial, ITriggerListener
{
    /// <summary>Under the table a ball starts at this share of the pocket's settling speed, and gains the next by the end.</summary>
    const float DropStartSpeed = 0.4f;
    const float DropSpeedGain = 0.3f;
    const float FloorOverlap = 0.004f;

    public PocketTrigger(Table table, PocketType type)
    {
        PocketShape shape = TableGeometry.Pocket(type);
        (this.table, Type, Name) = (table, type, $"Pocket{type}");
        LocalPosition = shape.Centre.AtHeight(0);
        LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(shape.Outward.X, shape.Outward.Y));
        Collider = Attach(new SphereCollider(shape.HoleRadius - GamePhysics.R)
        {
            Layer = LayerMaskUtils.PocketLayer,
            IsTrigger = true,
            HaltsBodies = true,
        });
        Range = PocketRange.AddTo(this, shape);
        Add(new WorldSprite("Table/pit", 2 * (shape.HoleRadius + FloorOverlap)) { Name = "Floor", Order = TableOrder.Floor });
    }

    public Table table { get; }

    public PocketType Type { get; }

    public SphereCollider Collider { get; }

    public PocketRange Range { get; }

    /// <summary>How many balls are still on their way down.</summary>
    public int pocketing_count { get; private set; }

    public bool Pocketing => pocketing_count > 0;

    public Vector3 position => Position;

    public Vector3 PotTypeShowPosition => Range.Center;

    public void checkPocket(BallPhysics ball) => pocketAction(ball, ball.velocity);

    public void pocketAction(BallPhysics ball, Vector3 startVel)
    {
        Vector3 spin = ball.angularVelocity;
        ball.OutPocket();
        pocketing_count++;
        callbackPocket(ball);
        StartRoutine(Swallow(ball, new PocketPath(position, Collider.Radius, Forward).Trace(ball.position, startVel), spin));
    }

    public void callbackPocket(BallPhysics ball) => table.OnPot(this, ball);

    public void callbackPocketEnd(BallPhysics ball) => table.OnPotEnd(this, ball);

    void ITriggerListener.OnTriggerEnter(Collider other) => TakeIfMoving(other);

    void ITriggerListener.OnTriggerStay(Collider other) => TakeIfMoving(other);

    void TakeIfMoving(Collider other)
    {
        if (other.Get<BallPhysics>() is { IsMoving: true } ball)
            checkPocket(ball);
    }

    IEnumerator Swallow(BallPhysics ball, List<PocketBallStatus> segments, Vector3 spin)
    {
        Log.Info($"pocket hit start refletct count {segments.Count}");
        ball.View.IsSinking = true;
        foreach ((Vector3 place, Vector3 turning) in Descent(segments, spin))
        {
            // A ball that was put back on the table meanwhile is no longer the pocket's to move or to hide.
            if (ball.state != RigidState.pocketed)
            {
                pocketing_count--;
                yield break;
            }

            ball.position = place;
            ball.Rotation = GamePhysics.Turned(ball.Rotation, turning, Time.Delta);
            yield return null;
        }

        ball.Active = false;
        ball.View.IsSinking = false;
        pocketing_count--;
        callbackPocketEnd(ball);
    }

    /// <summary>The ball's place and spin frame by frame: through the segments, then away under the table.</summary>
    IEnumerable<(Vector3 Place, Vector3 Spin)> Descent(List<PocketBallStatus> segments, Vector3 spin)
    {
        float spend = 0;
        Vector3 place = segments[0].start_pos;
        foreach ((Vector3 start, Vector3 end, float duration) in segments)
        {
            for (; spend < duration; spend += Time.Delta)
                yield return (place = Vector3.Lerp(start, end, spend / duration), spin);

            spin *= GamePhysics.pocket_energy_reduce_ratio;
            spend -= duration;
        }

        float speed = GamePhysics.pocket_normal_velocity;
        float dropTime = 2 * (Collider.Radius + 3 * GamePhysics.R) / speed;
        Vector3 velocity = -DropStartSpeed * speed * Forward;
        place.Y = -2 * (Collider.Radius + GamePhysics.R);
        for (; spend < dropTime; spend += Time.Delta)
        {
            yield return (place += velocity * Time.Delta, GamePhysics.RollingSpin(velocity));
            velocity -= DropSpeedGain * speed / dropTime * Time.Delta * Forward;
        }
    }
}
