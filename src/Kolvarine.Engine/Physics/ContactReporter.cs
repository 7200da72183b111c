/*
 * Queues the pairs that meet while bodies move, then turns them into listener calls in one go when
 * Report runs. AddImpact and AddVisit only store pairs, so no listener acts in the middle of a
 * move. An impact that is reported joins the touching list, which outlives the step and yields
 * stay calls until the surfaces part. Visits are compared with those of the previous report to
 * tell an enter from a stay.
 */
namespace Kolvarine.Engine.Physics;

/// <summary>Collects the impacts and trigger visits of a step and tells their listeners once every body has moved.</summary>
sealed class ContactReporter
{
    /// <summary>Surfaces no further apart than this are in contact.</summary>
    public const float ContactGap = 0.002f;

    readonly List<Pair> impacts = [];
    readonly List<Pair> touching = [];
    readonly List<Pair> visits = [];
    readonly List<Pair> formerVisits = [];

    public void AddImpact(SphereCollider sphere, Collider other)
    {
        if (!Holds(impacts, new(sphere, other)))
            impacts.Add(new(sphere, other));
    }

    public void AddVisit(Collider trigger, SphereCollider visitor) => visits.Add(new(visitor, trigger));

    public void Report()
    {
        // Runs before the impacts, so that a pair which starts touching in this report gets its
        // enter without a stay on top.
        ReportFormerContacts();
        ReportImpacts();
        ReportVisits();
    }

    public void Clear()
    {
        impacts.Clear();
        touching.Clear();
        visits.Clear();
        formerVisits.Clear();
    }

    /// <summary>
    /// Pair equality depends on order, so two spheres that struck each other are also looked up the
    /// other way round.
    /// </summary>
    static bool Holds(List<Pair> pairs, Pair pair) =>
        pairs.Contains(pair) || (pair.Other is SphereCollider other && pairs.Contains(new(other, pair.Sphere)));

    static void TellBoth(Pair pair, ContactPoint contact, Action<ICollisionListener, Collision> tell)
    {
        Tell(pair.Sphere.Node, new Collision(pair.Other, contact), tell);
        Tell(pair.Other.Node, new Collision(pair.Sphere, contact with { Normal = -contact.Normal }), tell);
    }

    static void Tell<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> tell)
    {
        // Index -1 stands for the node itself, followed by its components. Liveness is tested just
        // before each call, so a listener switched off by an earlier one is passed over, and an
        // exception costs only the listener that threw it.
        for (int i = -1; i < node.Components.Count; i++)
        {
            try
            {
                if ((i < 0 ? (Behaviour)node : node.Components[i]) is TListener listener and Behaviour { IsLive: true })
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
    }

    void ReportFormerContacts()
    {
        // Runs backwards because RemoveAt shifts the later entries, which have been handled by
        // then.
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            Pair pair = touching[i];
            // Such a pair is dropped without an exit call.
            if (!pair.IsInPlay || pair.IsAtRest)
            {
                touching.RemoveAt(i);
                continue;
            }

            ContactPoint contact = pair.Measure();
            // With a radius of 0.5, a distance of 0.501 leaves a separation of 0.001 and the
            // contact stays; 0.503 leaves 0.003 and ends it.
            if (contact.Separation <= ContactGap)
            {
                TellBoth(pair, contact, static (listener, collision) => listener.OnCollisionStay(collision));
            }
            else
            {
                touching.RemoveAt(i);
                TellBoth(pair, contact, static (listener, collision) => listener.OnCollisionExit(collision));
            }
        }
    }

    void ReportImpacts()
    {
        foreach (Pair pair in impacts)
        {
            if (!pair.IsInPlay)
                continue;

            // An earlier contact of this step may already have turned the body away from a fixed collider.
            ContactPoint contact = pair.Measure();
            // The normal points from the collider to the sphere, so a negative product means that
            // the sphere is still moving in.
            if (pair.Other.Body is null && Vector3.Dot(pair.Sphere.Body!.Velocity, contact.Normal) >= 0)
                continue;

            if (!Holds(touching, pair))
                touching.Add(pair);

            TellBoth(pair, contact, static (listener, collision) => listener.OnCollisionEnter(collision));
        }

        impacts.Clear();
    }

    void ReportVisits()
    {
        foreach (Pair visit in visits)
        {
            if (!visit.IsInPlay)
                continue;

            if (formerVisits.Contains(visit))
                Tell<ITriggerListener, Collider>(visit.Other.Node, visit.Sphere, static (trigger, other) => trigger.OnTriggerStay(other));
            else
                Tell<ITriggerListener, Collider>(visit.Other.Node, visit.Sphere, static (trigger, other) => trigger.OnTriggerEnter(other));
        }

        // A pair that misses one step is gone from here, and its next visit counts as an enter
        // again.
        formerVisits.Clear();
        formerVisits.AddRange(visits);
        visits.Clear();
    }

    /// <summary>A body's sphere and what it met.</summary>
    readonly record struct Pair(SphereCollider Sphere, Collider Other)
    {
        public bool IsInPlay =>
            Sphere is { IsLive: true, Body.IsKinematic: false } && Other is { IsLive: true, Body: not { IsKinematic: true } };

        /// <summary>
        /// A collider without a body counts as resting.
        /// </summary>
        public bool IsAtRest => Sphere.Body!.IsSleeping && Other.Body is not { IsSleeping: false };

        /// <summary>The contact as the sphere sees it.</summary>
        public ContactPoint Measure()
        {
            // Bodies have moved since the last sync, and DistanceTo reads what Sync stored.
            Other.Sync();
            Vector3 centre = Sphere.Spatial.Position;
            float distance = Other.DistanceTo(centre.OnPlane(), out Vector2 normal);
            return new(centre - normal.AtHeight(0) * distance, normal.AtHeight(0), distance - Sphere.Radius);
        }
    }
}
