namespace Kolvarine.Engine.Physics;

/// <summary>A contact as one of its two sides is told of it. Convex shapes touch a sphere in one point.</summary>
/// <param name="Collider">The other side.</param>
public readonly record struct Collision(Collider Collider, ContactPoint Contact)
{
    /// <summary>The <typeparamref name="T"/> on the other side's object, if any.</summary>
    public T? Get<T>() where T : class => Collider.Node.Get<T>();
}

/// <param name="Normal">Points from the other side towards the side that is told.</param>
/// <param name="Separation">The gap between the surfaces; negative where they overlap.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);

/// <summary>For a node or a component that wants the contacts of its node's colliders. They come after the bodies have moved.</summary>
public interface ICollisionListener
{
    /// <summary>An impact, also a repeated one and one from touching distance.</summary>
    void OnCollisionEnter(Collision collision);

    /// <summary>The two still touch in a later step, and one of them moves.</summary>
    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}

/// <summary>For a node or a component that wants to know of moving bodies in its node's trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other)
    {
    }
}
