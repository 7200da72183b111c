using System.Runtime.InteropServices;

namespace Kolvarine.Engine.Physics;

/// <summary>Moves the bodies through one step, impact by impact. A body that hits something stays there for the rest of the step.</summary>
sealed class BodyMover(ContactReporter reporter)
{
    /// <summary>Bodies whose velocities differ by less than this travel together.</summary>
    const float SlowestClosing = 1e-6f;

    readonly List<Mover> movers = [];
    readonly List<(float Directness, int First, int Second)> meetings = [];

    Span<Mover> Movers => CollectionsMarshal.AsSpan(movers);

    public void Move(List<RigidBody> bodies, List<Collider> colliders, float duration)
    {
        movers.Clear();
        foreach (RigidBody body in bodies)
        {
            if (!body.IsKinematic)
                movers.Add(Plan(body, colliders, duration));
        }

        float now = 0;
        while (FindNextImpact(now, duration) is { } impact)
        {
            Advance(impact.Time - now);
            now = impact.Time;
            if (impact.Other is { } other)
                Meet(impact.Mover, other);
            else
                HitObstacle(ref Movers[impact.Mover]);
        }

        Advance(duration - now);
        foreach (ref Mover mover in Movers)
            Finish(mover, colliders, duration);
    }

    /// <summary>A body keeps its velocity until it stops, so the fixed collider in its way is known from the start.</summary>
    static Mover Plan(RigidBody body, List<Collider> colliders, float duration)
    {
        Vector2 start = body.Position.OnPlane();
        Vector2 velocity = body.Velocity.OnPlane();
        var mover = new Mover { Body = body, Start = start, Position = start, Velocity = velocity, ObstacleTime = float.PositiveInfinity };
        float speed = velocity.Length();
        if (speed == 0 || !mover.IsSolid)
            return mover;

        foreach (Collider collider in colliders)
        {
            if (collider.Body is not null || !mover.Meets(collider) || collider is { IsTrigger: true, HaltsBodies: false })
                continue;

            float time = DistanceToObstacle(collider, start, velocity / speed, mover.Radius) / speed;
            if (time <= duration && time < mover.ObstacleTime)
                (mover.ObstacleTime, mover.Obstacle) = (time, collider);
        }

        return mover;
    }

    /// <summary>Unlike a cast, a body that was placed overlapping a solid may leave it but not go deeper.</summary>
    static float DistanceToObstacle(Collider obstacle, Vector2 start, Vector2 direction, float radius)
    {
        bool overlaps = obstacle.DistanceTo(start, out Vector2 normal) < radius - Sweep.Tolerance;
        return overlaps && !obstacle.IsTrigger && Sweep.Dot(normal, direction) < 0 ? 0 : obstacle.Cast(start, direction, radius);
    }

    static float TimeToMeet(in Mover a, in Mover b)
    {
        Vector2 closing = a.Velocity - b.Velocity;
        float speed = closing.Length();
        return speed > SlowestClosing && a.Meets(b)
            ? Sweep.ToCircle(b.Position - a.Position, closing / speed, a.Radius + b.Radius) / speed
            : float.PositiveInfinity;
    }

    (float Time, int Mover, int? Other)? FindNextImpact(float now, float duration)
    {
        Span<Mover> all = Movers;
        (float Time, int Mover, int? Other) next = (float.PositiveInfinity, 0, null);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Velocity == default)
                continue;

            if (all[i].ObstacleTime < next.Time)
                next = (all[i].ObstacleTime, i, null);

            for (int j = 0; j < all.Length; j++)
            {
                float time = now + TimeToMeet(all[i], all[j]);
                if (time < next.Time)
                    next = (time, i, j);
            }
        }

        return next.Time <= duration ? next : null;
    }

    void Advance(float time)
    {
        foreach (ref Mover mover in Movers)
            mover.Position += mover.Velocity * time;
    }

    void HitObstacle(ref Mover mover)
    {
        mover.Velocity = default;
        if (mover.Obstacle is { IsTrigger: false } wall)
            reporter.AddImpact(mover.Body.Shape, wall);
    }

    /// <summary>
    /// Both bodies also meet every near neighbour that they close on, the most glancing contact first. Taken one at a time,
    /// contacts would pass all the speed down one line of a tight cluster and leave the rest of it standing.
    /// </summary>
    void Meet(int first, int second)
    {
        meetings.Clear();
        for (int other = 0; other < movers.Count; other++)
        {
            if (other != first)
                AddMeetingIfClosing(first, other);

            if (other != first && other != second)
                AddMeetingIfClosing(second, other);
        }

        Movers[first].Velocity = Movers[second].Velocity = default;
        meetings.Sort();
        foreach ((_, int a, int b) in meetings)
        {
            Movers[b].Velocity = default;
            reporter.AddImpact(Movers[a].Body.Shape, Movers[b].Body.Shape);
        }
    }

    void AddMeetingIfClosing(int first, int second)
    {
        ref Mover a = ref Movers[first];
        ref Mover b = ref Movers[second];
        Vector2 offset = b.Position - a.Position;
        if (offset.Length() > a.Radius + b.Radius + ContactReporter.ContactGap || !a.Meets(b))
            return;

        Vector2 closing = (a.Body.Velocity - b.Body.Velocity).OnPlane();
        float approach = Sweep.Dot(offset.Normalized(), closing);
        if (approach > 0)
            meetings.Add((approach / closing.Length(), first, second));
    }

    void Finish(in Mover mover, List<Collider> colliders, float duration)
    {
        RigidBody body = mover.Body;
        if (body.IsSleeping)
            return;

        body.Position = mover.Position.AtHeight(body.Position.Y);
        body.Turn(duration);
        if (!mover.IsSolid)
            return;

        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger && mover.Meets(collider) && mover.HasReached(collider))
                reporter.AddVisit(collider, body.Shape);
        }
    }

    struct Mover
    {
        public RigidBody Body;
        public Vector2 Start;
        public Vector2 Position;

        /// <summary>Zero once the body has stopped for this step.</summary>
        public Vector2 Velocity;
        public Collider? Obstacle;
        public float ObstacleTime;

        public readonly float Radius => Body.Shape.Radius;

        public readonly bool IsSolid => Body.Shape.IsLive;

        public readonly bool Meets(Collider collider) => (Body.CollidesWith & collider.LayerBit) != 0;

        public readonly bool Meets(in Mover other) => IsSolid && other.IsSolid && Meets(other.Body.Shape) && other.Meets(Body.Shape);

        /// <summary>Whether the body is in the trigger now or passed through it on the way.</summary>
        public readonly bool HasReached(Collider trigger)
        {
            float travelled = Vector2.Distance(Start, Position);
            return trigger.DistanceTo(Position, out _) <= Radius + Sweep.Tolerance
                || (travelled > 0 && trigger.Cast(Start, (Position - Start) / travelled, Radius) <= travelled);
        }
    }
}
