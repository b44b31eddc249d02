using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// Makes its object a simulated body: the colliders on it and on its children move with it, and after each
/// physics step the body's pose is written back to the transform. Moving the transform from code teleports
/// the body. Forces and impulses added between steps are applied at the start of the next step.
/// Settings are the tuned engine's: drag values are per second, constraints are world axes.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _centerOfMass;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private RigidbodyConstraints _constraints;
    private bool _continuousCollision;
    private float _maxAngularVelocity = float.PositiveInfinity;

    /// <summary>Mass in kilograms (clamped above zero).</summary>
    public float Mass
    {
        get => _mass;
        set { float m = MathF.Max(value, 1e-6f); if (m != _mass) { _mass = m; MarkDirty(); } }
    }

    /// <summary>Linear drag per second: velocity loses about Drag × dt of itself each step.</summary>
    public float Drag { get; set; }

    /// <summary>Angular drag per second, like <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body follows its transform (or <see cref="MovePosition"/>) and ignores forces.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set { if (_isKinematic != value) { _isKinematic = value; MarkDirty(); World?.InvalidateHierarchy(); } }
    }

    /// <summary>Centre of mass in the object's local axes, from the object's origin (not scaled).</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass;
        set { if (_centerOfMass != value) { _centerOfMass = value; MarkDirty(); } }
    }

    /// <summary>
    /// Sweeps the body between steps, so a fast one (a shot puck) cannot pass through a thin collider in one
    /// step. It costs collision work: switch it on only where the speed calls for it.
    /// </summary>
    public bool ContinuousCollision
    {
        get => _continuousCollision;
        set { if (_continuousCollision != value) { _continuousCollision = value; MarkDirty(); } }
    }

    /// <summary>
    /// Highest angular speed in radians per second; a spin above it (from a torque, an impulse or a contact) is
    /// scaled down to it before each step. Unlimited by default.
    /// </summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { if (_constraints != value) { _constraints = value; MarkDirty(); } }
    }

    /// <summary>World velocity of the centre of mass, in units per second.</summary>
    public Vector3 Velocity
    {
        get => Body is { } b ? (Vector3)b.Body.Velocity : _velocity;
        set
        {
            _velocity = value;
            if (Body is { } b) b.Body.Velocity = World!.MaskLinear(this, value);
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } b ? (Vector3)b.Body.AngularVelocity : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is { } b) b.Body.AngularVelocity = World!.MaskAngular(this, value);
        }
    }

    /// <summary>World position of the centre of mass.</summary>
    public Vector3 WorldCenterOfMass => Transform.Position + Vector3.Transform(_centerOfMass, Transform.Rotation);

    /// <summary>Velocities given before the body exists (or kept after it is gone).</summary>
    internal Vector3 StoredVelocity => _velocity;
    internal Vector3 StoredAngularVelocity => _angularVelocity;

    internal PhysicsBody? Body { get; set; }
    internal PhysicsWorld? World { get; private set; }
    internal bool Registered { get; set; }

    // Accumulated until the next step: impulses are divided by the mass there, velocity changes are added as they are.
    internal Vector3 PendingImpulse { get; set; }
    internal Vector3 PendingVelocityChange { get; set; }
    internal Vector3 PendingAngularImpulse { get; set; }
    internal Vector3 PendingAngularVelocityChange { get; set; }
    internal Vector3? MoveTarget { get; set; }
    internal Quaternion? MoveRotationTarget { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        float dt = Time.FixedDeltaTime;
        switch (mode)
        {
            case ForceMode.Force: PendingImpulse += force * dt; break;
            case ForceMode.Impulse: PendingImpulse += force; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
            case ForceMode.Acceleration: PendingVelocityChange += force * dt; break;
        }
    }

    /// <summary>A torque in world axes; impulse modes change angular momentum (Δω = I⁻¹·τ).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        float dt = Time.FixedDeltaTime;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularImpulse += torque * dt; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocityChange += torque * dt; break;
        }
    }

    /// <summary>A force at a world point: the linear part as <see cref="AddForce"/>, plus the torque about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, force), mode);
    }

    /// <summary>Moves a kinematic body to a world position over the next step, pushing what it meets.</summary>
    public void MovePosition(Vector3 position) => MoveTarget = position;

    /// <summary>Turns a kinematic body to a world rotation over the next step.</summary>
    public void MoveRotation(Quaternion rotation) => MoveRotationTarget = rotation;

    protected internal override void Awake() => World = Scene.GetOrAddSystem<PhysicsWorld>();

    protected internal override void OnEnable() => World?.AddRigidbody(this);

    protected internal override void OnDisable() => World?.RemoveRigidbody(this);

    protected internal override void OnDestroy() => World?.RemoveRigidbody(this);

    private void MarkDirty()
    {
        if (Body is { } b) b.Dirty = true;
    }
}
