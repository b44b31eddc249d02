using Sleetfold.Content.Arena;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>
/// A puck a skater carries until its shot: a swept body with gravity off and its spin capped, its first collider the
/// shot collider, off until the release.
/// </summary>
internal static class CarriedPuck
{
    public const float MaxSpin = 30f;

    public static Rigidbody Add(GameObject puck, float mass, PhysicsMaterial material, float angularDrag = 0.05f)
    {
        Rigidbody body = puck.AddComponent(new Rigidbody
        {
            Mass = mass, UseGravity = false, AngularDrag = angularDrag, ContinuousCollision = true, MaxAngularVelocity = MaxSpin,
        });
        puck.AddComponent(new CylinderCollider
        {
            Radius = RinkDimensions.PuckDiameter * 0.5f, Height = RinkDimensions.PuckHeight, Enabled = false, Material = material,
        });
        return body;
    }
}
