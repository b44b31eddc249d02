namespace Sleetfold.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> turns its vector into a velocity change.</summary>
public enum ForceMode
{
    /// <summary>A continuous force over the next physics step: Δv = F·dt / m.</summary>
    Force,

    /// <summary>A change of momentum at once: Δv = F / m.</summary>
    Impulse,

    /// <summary>A velocity change that ignores mass: Δv = F.</summary>
    VelocityChange,

    /// <summary>A continuous acceleration over the next physics step: Δv = a·dt.</summary>
    Acceleration,
}
