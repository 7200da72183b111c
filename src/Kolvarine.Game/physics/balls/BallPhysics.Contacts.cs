/*
 * Turns the engine's contact callbacks into the game's own collision response. Entering a contact
 * leads to HitBall or HitCushion, which have GamePhysics work out the response and then mark the
 * pot status. A fixHitStatus, when there is one for this contact, supplies the normal and position
 * in place of the engine's. It is dropped after a cushion hit, or when any contact lasts or ends.
 */
namespace ZNTA;

partial class BallPhysics : ICollisionListener
{
    /// <summary>A contact is heard when the square of its speed is above this.</summary>
    const float AudibleImpact = 0.01f;

    /// <summary>This ball's half of the response to a contact with another.</summary>
    public void CollisionBall(Vector3 vel) => CollisionBall(rigid_position, vel);

    public void CollisionBall(Vector3 pos, Vector3 vel)
    {
        // A pocketed ball keeps its state and takes no new velocity from a late contact.
        if (state == RigidState.pocketed)
        {
            Log.Info("try CollisionBillard But Pocketed");
            return;
        }

        rigid_position = pos;
        ballStatus.InitStatus(RigidState.collision, pos, rotation, vel, angularVelocity);
        ballStatus.StatusToRigid(rigid);
    }

    public static void collisionBallMark(BallPotStatus potStatus1, BallPotStatus potStatus2)
    {
        // The pair is skipped only when both are updated. A role is offered from the first to the
        // second, and the other way only if that fails.
        if (potStatus1.IsUpdated && potStatus2.IsUpdated)
            return;

        if (!potStatus1.TryPassRoleTo(potStatus2))
            potStatus2.TryPassRoleTo(potStatus1);

        potStatus1.MarkBall();
        potStatus2.MarkBall();
    }

    public static void collisionWallMark(BallPotStatus potStatus, TableWallType wallType)
    {
        if (potStatus.IsUpdated)
            return;

        Log.Info($"potStatus {potStatus.Type} collision wall {wallType}");
        potStatus.MarkWall(wallType);
    }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (collision.Get<BallPhysics>() is { } other)
            HitBall(other, collision.Contact);
        else
            HitCushion(collision.Get<TableWall>(), collision.Contact);
    }

    void ICollisionListener.OnCollisionStay(Collision collision) => FollowUpContact(collision);

    void ICollisionListener.OnCollisionExit(Collision collision) => FollowUpContact(collision);

    /// <summary>Both balls are told. After the first has answered they part, so the second finds nothing to do.</summary>
    void HitBall(BallPhysics other, ContactPoint contact)
    {
        // Taken before the response changes the velocity. The sound depends on the change: 0.2
        // squares to 0.04 and is heard, 0.05 squares to 0.0025 and is not.
        Vector3 before = velocity;
        if (fixHitStatus is { } fix && fix.hitBallPhysics == other)
        {
            GamePhysics.CollisionBall(this, other, fix.Normal, fix.currPos, fix.hitBallPhysicsPos);
        }
        else if (state == RigidState.stationary && other.fixHitStatus is { } othersFix && othersFix.hitBallPhysics == this)
        {
            // The other ball holds the fix for this pair, so this resting ball leaves the
            // response, the marks and the sound to that ball's callback.
            Log.Warning($" stationary enter time {Time.FixedDelta - othersFix.fixUsedTime}");
            return;
        }
        else
        {
            GamePhysics.CollisionBall(this, other, contact.Normal);
        }

        collisionBallMark(PotStatus, other.PotStatus);
        if (Vector3.DistanceSquared(velocity, before) > AudibleImpact)
            SoundPlayer.PlayBallCollision();
    }

    void HitCushion(TableWall? wall, ContactPoint contact)
    {
        // Read before the bounce, and from the whole speed rather than its change.
        bool audible = velocity.LengthSquared() > AudibleImpact;
        Vector3 normal = contact.Normal;
        // A fix without a ball stands for a cushion; its position also replaces the ball's own
        // before the bounce is worked out.
        if (fixHitStatus is { hitBallPhysics: null } fix)
        {
            Log.Warning($" fix wall enter time {Time.FixedDelta - fix.fixUsedTime}");
            (normal, rigid_position) = (fix.Normal, fix.currPos);
        }

        GamePhysics.CollisionTable(ballStatus, normal, rigid_position, rotation);
        ballStatus.StatusToRigid(rigid);
        // A collider without a TableWall still bounces the ball but leaves no mark.
        if (wall is not null)
            collisionWallMark(PotStatus, wall.GetWallType(contact.Point));

        if (audible)
            SoundPlayer.PlayIngameSfx("cushion_collision");

        fixHitStatus = null;
    }

    void FollowUpContact(Collision collision)
    {
        // A resting ball that still touches another gets the response again; for a moving ball
        // only the fix is cleared.
        if (state == RigidState.stationary && collision.Get<BallPhysics>() is { } other)
        {
            GamePhysics.CollisionBall(this, other, collision.Contact.Normal);
            collisionBallMark(PotStatus, other.PotStatus);
            Log.Warning($"{Name} rests in contact with {other.Name}");
        }

        fixHitStatus = null;
    }
}
