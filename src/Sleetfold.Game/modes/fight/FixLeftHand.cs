using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Sticks its object to whatever entered its trigger: every frame after the animation it stands at that
/// object's world position plus 15 cm along z, until a collider leaves the trigger.
/// </summary>
public sealed class FixLeftHand : Component
{
    public static readonly Vector3 Offset = new(0f, 0f, 0.15f);

    private Transform? _held;

    public Transform? Held => _held;

    protected override void OnTriggerEnter(Collider other) => _held = other.Transform;

    protected override void OnTriggerExit(Collider other) => _held = null;

    protected override void LateUpdate()
    {
        if (_held is not null) Transform.Position = _held.Position + Offset;
    }
}
