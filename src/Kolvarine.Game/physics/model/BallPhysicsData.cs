/*
 * Holds position, rotation, velocity and spin as one set that is replaced together through
 * SetData. BallStatus keeps two of these, one for the start of a phase and one for its current
 * point.
 */
namespace Kolvarine.Game.Physics;

/// <summary>A snapshot of one ball's place and motion.</summary>
public sealed class BallPhysicsData
{
    Vector3 _position;
    Vector3 _velocity;
    Vector3 _angularVelocity;
    Quaternion _rotation;

    /// <summary>
    /// Builds a separate object, so a later SetData on the new one leaves the source as it was;
    /// BallStatus relies on this to keep startData fixed.
    /// </summary>
    public BallPhysicsData(BallPhysicsData data) => SetData(data);

    public BallPhysicsData(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity) =>
        SetData(position, rotation, velocity, angularVelocity);

    public Vector3 position => _position;

    public Vector3 velocity => _velocity;

    /// <summary>In radians a second about the world axes.</summary>
    public Vector3 angularVelocity => _angularVelocity;

    public Quaternion rotation => _rotation;

    public void SetData(BallPhysicsData data) => SetData(data._position, data._rotation, data._velocity, data._angularVelocity);

    public void SetData(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity) =>
        (_position, _rotation, _velocity, _angularVelocity) = (position, rotation, velocity, angularVelocity);

    /// <summary>
    /// The rotation is printed as Euler angles, not as the stored quaternion.
    /// </summary>
    public override string ToString() =>
        $"PhysicsData {{ _position: {_position:F3}, _rotation: {_rotation.ToEuler():F3}, "
        + $"_velocity: {_velocity:F3}, _angularVelocity: {_angularVelocity:F3} }}";
}
