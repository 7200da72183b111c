using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.Physics;

/// <summary>The motion of one real or simulated ball: its phase, how that phase began and where it has got to.</summary>
public sealed class BallStatus
{
    float _spend;
    RigidState _state;

    // What the current phase's law needs again at every step, worked out from its start at the first.
    float phaseLength = float.NaN;
    float phaseLengthStep;
    Vector3 phaseHeading;

    public BallStatus(string name, RigidState state, Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity)
    {
        this.name = name;
        InitStatus(state, position, rotation, velocity, angularVelocity, 0);
    }

    public BallStatus(string name, RigidState state, BallPhysicsData data)
        : this(name, state, data.position, data.rotation, data.velocity, data.angularVelocity)
    {
    }

    public BallStatus(RigidBody body)
        : this(body.Node.Name, RigidState.stationary, body.Position, body.Rotation, body.Velocity, body.AngularVelocity)
    {
    }

    public BallPhysicsData currentData { get; private set; }

    /// <summary>The start of the current phase, from which its law is worked out.</summary>
    public BallPhysicsData startData { get; private set; }

    /// <summary>A label for the log.</summary>
    public string name { get; }

    /// <summary>The seconds spent in the current phase.</summary>
    public float t => _spend;

    public RigidState state => _state;

    /// <summary>Neither at rest nor pocketed.</summary>
    public bool IsMoving => _state is not (RigidState.stationary or RigidState.pocketed);

    public Vector3 position => currentData.position;

    public Quaternion rotation => currentData.rotation;

    public Vector3 velocity => currentData.velocity;

    public Vector3 angularVelocity => currentData.angularVelocity;

    public Vector3 startPos => startData.position;

    public Quaternion startRotation => startData.rotation;

    public Vector3 startVel => startData.velocity;

    public Vector3 startAngularVel => startData.angularVelocity;

    /// <summary>Starts a phase.</summary>
    [MemberNotNull(nameof(startData), nameof(currentData))]
    public void InitStatus(RigidState state, Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity, float t = 0)
    {
        (_state, _spend) = (state, t);
        phaseLength = float.NaN;
        startData = new(position, rotation, velocity, angularVelocity);
        currentData = new(startData);
    }

    public void InitStatus(RigidState state, BallPhysicsData data, float t = 0) =>
        InitStatus(state, data.position, data.rotation, data.velocity, data.angularVelocity, t);

    public void ChangeState(RigidState state)
    {
        _state = state;
        phaseLength = float.NaN;
    }

    /// <summary>Moves on within the current phase.</summary>
    public void ChangeStatus(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity, float t)
    {
        _spend = t;
        currentData.SetData(position, rotation, velocity, angularVelocity);
    }

    public void ChangeStatus(BallPhysicsData data, float t) =>
        ChangeStatus(data.position, data.rotation, data.velocity, data.angularVelocity, t);

    /// <summary>Gives the body the velocity and the spin; its place is its own.</summary>
    public void StatusToRigid(RigidBody body)
    {
        if (_state == RigidState.stationary)
            body.Sleep();
        else
            (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>Starts a phase from what the body holds. A pocketed ball is revived only by <see cref="ResetPocket"/>.</summary>
    public void RigidToStatus(RigidBody body, RigidState state)
    {
        if (_state == RigidState.pocketed)
            Log.Info("try RigidToStatus But Pocketed");
        else
            InitStatus(state, body.Position, body.Rotation, body.Velocity, body.AngularVelocity);
    }

    public void ResetPocket() => ChangeState(RigidState.stationary);

    /// <summary>The length of the current phase and the unit vector that its law moves along, from a step of this length.</summary>
    internal bool TryGetPhase(float step, out float length, out Vector3 heading)
    {
        (length, heading) = (phaseLength, phaseHeading);
        return step == phaseLengthStep && !float.IsNaN(length);
    }

    internal void KeepPhase(float step, float length, Vector3 heading) =>
        (phaseLengthStep, phaseLength, phaseHeading) = (step, length, heading);

    public override string ToString() => $"{name} state: {_state} {{ _spend: {_spend}, currentData: {currentData} }}";
}
