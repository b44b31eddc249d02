using Sleetfold.Engine.Physics;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The controller on the stick "hockeystick" as the IK rigs see it: the stick's rigid body, whose speed turns
/// the feet and tilts the camera, and the body's standing height, which the rig measures at its start.
/// </summary>
public interface IStickBody
{
    Rigidbody mainBodyRigidBody { get; }

    /// <summary>The body's standing height; the rig sets it once it has placed the body.</summary>
    float tposeStartY { get; set; }
}
