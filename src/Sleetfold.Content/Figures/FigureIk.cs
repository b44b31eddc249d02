/*
 * Maps the hand and foot IK goals to three-bone limbs, each listed from its upper joint to its
 * end.
 */
using System.Numerics;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures;

/// <summary>The IK limbs of a Bip001 figure: knees bend forward, elbows out and back.</summary>
public static class FigureIk
{
    /// <summary>
    /// The vector is the bend direction, with +z forward and −x left: (-0.5, 0, -1) sends the left
    /// elbow out and back.
    /// </summary>
    public static IkRig CreateRig() => new IkRig()
        .Set(IkGoal.LeftHand, new IkLimb(BoneNames.LUpperArm, BoneNames.LForearm, BoneNames.LHand, new Vector3(-0.5f, 0f, -1f)))
        .Set(IkGoal.RightHand, new IkLimb(BoneNames.RUpperArm, BoneNames.RForearm, BoneNames.RHand, new Vector3(0.5f, 0f, -1f)))
        .Set(IkGoal.LeftFoot, new IkLimb(BoneNames.LThigh, BoneNames.LCalf, BoneNames.LFoot, new Vector3(-0.15f, 0f, 1f)))
        .Set(IkGoal.RightFoot, new IkLimb(BoneNames.RThigh, BoneNames.RCalf, BoneNames.RFoot, new Vector3(0.15f, 0f, 1f)));
}
