/*
 * On each IK pass, hands the animator the current world pose of two target transforms, which are
 * resolved once at start, so the hands follow those targets as they move.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>Pins only the two hands to "LH" and "RH" (position and rotation).</summary>
public sealed class IK_air : Component
{
    /// <summary>
    /// Shared by position and rotation of both hands, and read on each pass, so a change takes
    /// effect at the next one.
    /// </summary>
    public float ikWeight = 1f;
    public Transform? LH, RH;

    private Animator _anim = null!;

    protected override void Start()
    {
        _anim = RequireComponent<Animator>();
        // A target already set is kept; only a null one is looked up by name.
        LH ??= FindRequired(SharedNames.LeftHand).Transform;
        RH ??= FindRequired(SharedNames.RightHand).Transform;
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        foreach (IkGoal g in (ReadOnlySpan<IkGoal>)[IkGoal.LeftHand, IkGoal.RightHand])
        {
            _anim.SetIKPositionWeight(g, ikWeight);
            _anim.SetIKRotationWeight(g, ikWeight);
        }
        _anim.SetIKPosition(IkGoal.RightHand, RH!.Position);
        _anim.SetIKRotation(IkGoal.RightHand, RH.Rotation);
        _anim.SetIKPosition(IkGoal.LeftHand, LH!.Position);
        _anim.SetIKRotation(IkGoal.LeftHand, LH.Rotation);
    }
}
