namespace Kolvarine.Game.App;

/// <summary>Spins its node. An element turns only about z.</summary>
public sealed class Rotation : Component
{
    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 rotateSpeed { get; set; }

    protected override void Update()
    {
        Vector3 turn = rotateSpeed * Time.Delta;
        if (Node is Element element)
            element.Rotation = (element.Rotation + turn.Z) % 360;
        else
            Spatial.LocalRotation = Quaternion.Normalize(Spatial.LocalRotation * Maths.Euler(turn));
    }
}
