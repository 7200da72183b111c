namespace Kolvarine.Game.Physics;

/// <summary>A cushion as the shot search sees it: the line on which the centre of a ball lies when it touches.</summary>
public sealed class SideTrigger : Spatial, ITriggerListener
{
    /// <summary>The line stops this short of the jaws, where a rebound could go either way.</summary>
    const float JawClearance = 0.01f;
    const float TriggerDepth = 0.001f;

    readonly Vector3 halfSpan;

    public SideTrigger(SideType type)
    {
        CushionShape cushion = TableGeometry.Cushion(type);
        float halfLength = Vector2.Distance(cushion.Begin, cushion.End) / 2 - JawClearance;
        (Type, Name) = (type, $"Side{type}");
        LocalPosition = ((cushion.Begin + cushion.End) / 2 + cushion.Normal * GamePhysics.R).AtHeight(0);
        LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-cushion.Normal.Y, cushion.Normal.X));
        Normal = cushion.Normal.AtHeight(0);
        halfSpan = (cushion.Along * halfLength).AtHeight(0);
        Collider = Attach(new BoxCollider(new(-GamePhysics.R, -halfLength), new(TriggerDepth - GamePhysics.R, halfLength))
        {
            Layer = LayerMaskUtils.IgnoreRaycastLayer,
            IsTrigger = true,
        });
    }

    public SideType Type { get; }

    public BoxCollider Collider { get; }

    public Vector3 Begin => LocalPosition - halfSpan;

    public Vector3 Center => LocalPosition;

    public Vector3 End => LocalPosition + halfSpan;

    /// <summary>Points into the table.</summary>
    public Vector3 Normal { get; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Get<BallPhysics>() is { } ball)
            Log.Info($"ball {ball.Name} hit side {Name}");
    }
}
