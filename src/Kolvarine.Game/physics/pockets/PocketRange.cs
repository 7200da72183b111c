namespace Kolvarine.Game.Physics;

/// <summary>A pocket's mouth as the shot search sees it: a line to aim at, and a box that a cast must reach.</summary>
public sealed class PocketRange : Component
{
    const float BoxThickness = 0.002f;

    /// <summary>
    /// The box is a chord of the trigger sphere, this share of the radius before its centre: whatever touches it is potted.
    /// </summary>
    const float BoxAdvance = 0.6f;

    PocketRange(PocketTrigger trigger, BoxCollider box) => (Trigger, RangeCollider) = (trigger, box);

    public PocketTrigger Trigger { get; }

    public BoxCollider RangeCollider { get; }

    public Vector3 Left { get; private init; }

    public Vector3 Center { get; private init; }

    public Vector3 Right { get; private init; }

    public Vector3 Position => Center;

    /// <summary>Points out of the table.</summary>
    public Vector3 Forward => Trigger.Forward;

    /// <summary>Builds the mouth as a child of its pocket.</summary>
    internal static PocketRange AddTo(PocketTrigger pocket, PocketShape shape)
    {
        float radius = pocket.Collider.Radius;
        var corner = new Vector2(radius * MathF.Sqrt(1 - BoxAdvance * BoxAdvance), shape.MouthDepth - radius * BoxAdvance);
        Spatial mouth = pocket.Add(new Spatial { Name = $"{pocket.Name}Range", LocalPosition = new(0, 0, -shape.MouthDepth) });
        BoxCollider box = mouth.Attach(new BoxCollider(corner, new(-corner.X, corner.Y + BoxThickness))
        {
            Layer = LayerMaskUtils.PocketRangeLayer,
        });
        return mouth.Attach(new PocketRange(pocket, box)
        {
            Left = mouth.Position - mouth.Right * shape.MouthHalfWidth,
            Center = mouth.Position,
            Right = mouth.Position + mouth.Right * shape.MouthHalfWidth,
        });
    }
}
