using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The IK pass of the rigs whose hands keep fixed turns: hands and feet on their targets, the hands turned by
/// two set quaternions (raw, the solver normalises them), the feet turned with the stick's sideways speed from
/// a base facing −x as on flat ice.
/// </summary>
public static class FixedHandsIk
{
    /// <summary>The feet's rest turn: facing −x, as the ice probe finds it on flat ice.</summary>
    public static readonly Quaternion BaseFootRotation = Engine.Mathematics.Rotation.LookRotation(-Vector3.UnitX);
    public static readonly Quaternion LeftHandRotation = new(-262.9f, -219.5f, 817.6f, 124.8f);
    public static readonly Quaternion RightHandRotation = new(-8.5f, 24.09f, -4.8f, -33.9f);

    public static void Apply(Animator a, float weight, Transform lh, Transform rh, Transform lf, Transform rf, Rigidbody? stick)
    {
        FootRotations.Compute(BaseFootRotation, stick?.Velocity.Z ?? 0f, out Quaternion left, out Quaternion right);
        FigurePose.Pin(a, weight, lh, rh, lf, rf, LeftHandRotation, RightHandRotation, left, right);
    }
}
