namespace Kolvarine.Engine.Physics;

/// <summary>What a cast met first. The default value stands for no hit.</summary>
/// <param name="Point">The touching point, on the collider's surface.</param>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the sphere's centre travelled.</param>
public readonly record struct CastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The <typeparamref name="T"/> on the object that was hit, if any.</summary>
    public T? Get<T>() where T : class => Collider?.Node.Get<T>();
}
