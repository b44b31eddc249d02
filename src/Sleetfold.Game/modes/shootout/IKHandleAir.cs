using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A rig for a skater without a camera of its own, such as the shootout's CPU skaters: placed above its right
/// foot target at start, hands pinned with fixed turns, feet turned with the stick's speed in the IK pass
/// itself (<see cref="FixedHandsIk"/>; there is no ice probe, so the feet rest facing −x as on flat ice).
/// </summary>
public sealed class IKHandleAir : Component
{
    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;
    public Vector3 camera_offset_3rd;

    private Animator _anim = null!;
    private Rigidbody? _stickRigidBody;

    protected override void Start()
    {
        _anim = RequireComponent<Animator>();
        _stickRigidBody = Find(SharedNames.Stick)?.GetComponent<Rigidbody>();
        camera_offset_3rd = new Vector3(0.5f, 1.5f, 0f);
        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, IKHandle.my_offset, world: false);
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        FixedHandsIk.Apply(_anim, ikWeight, LH!, RH!, LF!, RF!, _stickRigidBody);
}
