using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// A rig for a skater off the ice: placed above its right foot target at start, hands pinned with fixed
/// turns, feet turned with the stick's speed in the IK pass itself. No ice probe, no camera.
/// </summary>
public sealed class IKHandleAir : Component
{
    /// <summary>Feet rest facing −x, as on flat ice; there is no probe to find it.</summary>
    public static readonly Quaternion BaseFootRotation = Engine.Mathematics.Rotation.LookRotation(-Vector3.UnitX);
    public static readonly Quaternion LeftHandRotation = new(-262.9f, -219.5f, 817.6f, 124.8f);
    public static readonly Quaternion RightHandRotation = new(-8.5f, 24.09f, -4.8f, -33.9f);

    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;
    public Vector3 camera_offset_3rd;

    private Animator _anim = null!;
    private Rigidbody? _stickRigidBody;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _stickRigidBody = Find(SkaterNames.Stick)?.GetComponent<Rigidbody>();
        camera_offset_3rd = new Vector3(0.5f, 1.5f, 0f);
        RF ??= FindRequired(SkaterNames.RightFoot).Transform;
        LF ??= FindRequired(SkaterNames.LeftFoot).Transform;
        LH ??= FindRequired(SkaterNames.LeftHand).Transform;
        RH ??= FindRequired(SkaterNames.RightHand).Transform;
        Transform.LocalPosition = RF.LocalPosition + IKHandle.my_offset;
        Transform.LocalRotation *= Engine.Mathematics.Rotation.Euler(30f, 0f, 0f);
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        HandsFixedFeetBySpeed(_anim, ikWeight, LH!, RH!, LF!, RF!, _stickRigidBody);

    /// <summary>The IK pass shared with <see cref="IKHandleBox"/>.</summary>
    internal static void HandsFixedFeetBySpeed(Animator a, float weight, Transform lh, Transform rh, Transform lf, Transform rf, Rigidbody? stick)
    {
        IKHandle.SetWeights(a, weight);
        a.SetIKPosition(IkGoal.RightHand, rh.Position);
        a.SetIKRotation(IkGoal.RightHand, RightHandRotation);
        a.SetIKPosition(IkGoal.LeftHand, lh.Position);
        a.SetIKRotation(IkGoal.LeftHand, LeftHandRotation);
        FootRotations.Compute(BaseFootRotation, stick?.Velocity.Z ?? 0f, out Quaternion left, out Quaternion right);
        a.SetIKRotation(IkGoal.LeftFoot, left);
        a.SetIKRotation(IkGoal.RightFoot, right);
        a.SetIKPosition(IkGoal.RightFoot, rf.Position);
        a.SetIKPosition(IkGoal.LeftFoot, lf.Position);
    }
}
