using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>Spins the puck icon "PuckForLifes" about its own z, 1.8 degrees per physics step.</summary>
public sealed class RotateLifesPuck : Component
{
    public const float DegreesPerStep = 1.8f;

    private Transform _puck = null!;

    protected override void Awake() => _puck = FindRequired(DodgeNames.PuckForLifes).Transform;

    protected override void FixedUpdate() => _puck.LocalRotation *= Rotation.Euler(0f, 0f, DegreesPerStep);
}
